using System.Text;

namespace Glyphfall.Game;

/// <summary>Objects as UTF-8 JSON, which unlike a binary object graph cannot run code when it is read.</summary>
public static class ByteTool
{
    public static byte[] Object2Bytes(object obj) => Encoding.UTF8.GetBytes(Json.Write(obj));

    public static T? Bytes2Object<T>(byte[] bytes) => Json.Read<T>(Encoding.UTF8.GetString(bytes));
}
