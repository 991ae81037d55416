namespace Glyphfall.Game;

/// <summary>Where the bundles lie and what their manifests are called.</summary>
public static class Utility
{
    public const string BUNDLE_SOURCE_ROOT_PATH = "Assets/Bundles/";
    public const string MANIFEST_BUNDLE_NAME = "manifest";
    public const string MANIFEST_TXT_NAME = "Manifest.txt";

    public static string BUNDLE_ROOT_RELATIVE_PATH => "AssetBundles/" + Package.PlatformName;

    public static string BundleRootPath => App.Current.Package.PathOf(BUNDLE_ROOT_RELATIVE_PATH);
}
