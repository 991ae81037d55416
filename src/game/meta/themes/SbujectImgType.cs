namespace Glyphfall.Game;

/// <summary>The role of a themed image, which decides the colours it takes.</summary>
public enum SbujectImgType
{
    Gradient,
    Button,
    CloseBtnColor,
    ExtraArrowColor,
    TopSelectWordsBG,
    TopAnswer,

    /// <summary>A button that keeps the default theme's colours.</summary>
    ConstColorButton,

    /// <summary>An answer bar that keeps the default theme's colours.</summary>
    ConstTopAnswer,
}
