using System.Runtime.InteropServices;

namespace Glyphfall.Tests;

public sealed class PackageTests
{
    /// <summary>A package built for a runtime must name its bundles as the program will look for them there.</summary>
    [Theory]
    [InlineData("win-x64", "Windows")]
    [InlineData("win-arm64", "Windows")]
    [InlineData("osx-arm64", "OSX")]
    [InlineData("osx-x64", "OSX")]
    [InlineData("linux-x64", "Unknow")]
    [InlineData("linux-musl-arm64", "Unknow")]
    [InlineData("iossimulator-arm64", "iOS")]
    [InlineData("android-arm64", "Android")]
    public void A_runtime_identifier_names_the_platform_of_its_bundles(string runtime, string platform) =>
        Assert.Equal(platform, Package.PlatformNameOf(runtime));

    [Fact]
    public void The_platform_that_runs_is_the_one_of_its_own_runtime_identifier() =>
        Assert.Equal(Package.PlatformName, Package.PlatformNameOf(RuntimeInformation.RuntimeIdentifier));
}
