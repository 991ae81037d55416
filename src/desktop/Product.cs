namespace Glyphfall.Desktop;

public static class Product
{
    public static AppInfo Info { get; } =
        new("Glyphfall", "org.glyphfall.game", typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3));

    /// <summary>The build copies the package beside the program.</summary>
    public static string PackageFolder { get; } = Path.Combine(AppContext.BaseDirectory, "package");
}
