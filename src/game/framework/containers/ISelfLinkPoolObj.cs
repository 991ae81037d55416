namespace Glyphfall.Game;

/// <summary>A pooled object that carries the links of its pool's chain itself.</summary>
public interface ISelfLinkPoolObj<T> : IPoolObj<T>
{
    ISelfLinkPoolObj<T>? pre { get; set; }

    ISelfLinkPoolObj<T>? next { get; set; }
}
