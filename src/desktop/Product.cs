namespace Glyphfall.Desktop;

public static class Product
{
    /// <summary>The window's icon within the package.</summary>
    public const string IconFile = "Resources/icon.png";

    public static AppInfo Info { get; } =
        new("Glyphfall", "org.glyphfall.game", typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3));

    /// <summary>The build copies the package beside the program.</summary>
    public static string PackageFolder { get; } = Path.Combine(AppContext.BaseDirectory, "package");
}
