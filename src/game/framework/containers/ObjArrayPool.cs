namespace Glyphfall.Game;

/// <summary>A keyed pool for the keys from 0 to <paramref name="keySize"/> - 1; it drops other objects.</summary>
public sealed class ObjArrayPool(int keySize, int maxCnt) : DicObjPool<int>(maxCnt)
{
    protected override bool Accepts(int key) => key >= 0 && key < keySize;
}
