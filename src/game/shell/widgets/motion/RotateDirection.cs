namespace Glyphfall.Game;

/// <summary>An axis or a diagonal of two, positive or negative.</summary>
public enum RotateDirection
{
    X_P = 1,
    Y_P,
    Z_P,
    X_N,
    Y_N,
    Z_N,
    XY_P,
    XZ_P,
    YZ_P,
    XY_N,
    XZ_N,
    YZ_N,
}
