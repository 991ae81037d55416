using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Net.Sockets;
using Glyphfall.Content;

namespace Glyphfall.Tests;

public sealed class ReleaseTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("glyphfall-release-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("win-x64", "Glyphfall-2.3.4-win-x64.zip", "Glyphfall-2.3.4-win-x64/glyphfall.exe", new string[0])]
    [InlineData("linux-x64", "Glyphfall-2.3.4-linux-x64.tar.gz", "Glyphfall-2.3.4-linux-x64/glyphfall",
        new[] { "Glyphfall-2.3.4-linux-x64/org.glyphfall.game.desktop", "Glyphfall-2.3.4-linux-x64/org.glyphfall.game.png" })]
    [InlineData("osx-arm64", "Glyphfall-2.3.4-osx-arm64.zip", "Glyphfall.app/Contents/MacOS/glyphfall",
        new[] { "Glyphfall.app/Contents/Info.plist", "Glyphfall.app/Contents/Resources/Glyphfall.icns" })]
    public void An_archive_holds_one_folder_with_every_file_and_an_executable_program(
        string runtime, string archiveName, string program, string[] companions)
    {
        string icons = Directory.CreateDirectory(Path.Combine(folder, "icons")).FullName;
        foreach (string extension in new[] { "ico", "icns", "png" })
        {
            // Each icon holds just its own extension as text, since the test checks that the icons
            // are present and not what they show.
            File.WriteAllText(Path.Combine(icons, $"glyphfall.{extension}"), extension);
        }

        string programName = Path.GetFileName(program);
        string built = Write("built/" + programName, "program");
        // Setting a Unix mode throws on Windows. Elsewhere the program gets rights for its owner
        // only, while the archive is expected to let others execute it too, so the mode in the
        // archive can't be a plain copy of this one.
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(built, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var layout = new ReleaseLayout(runtime, "2.3.4", icons);
        string staging = Path.Combine(folder, "staging");
        // This leftover has to be gone from the archive: the full list of names is compared below,
        // and one extra file would fail it.
        Write("staging/left from before", "stale");
        // Each pair is a source file and its place relative to the program's folder. For macOS,
        // package/Static.db ends up under Glyphfall.app/Contents/MacOS.
        layout.Stage(staging, [(built, programName), (Write("built/Static.db", "tables"), "package/Static.db")]);
        string archive = Path.Combine(folder, layout.ArchiveName);
        ReleaseArchive.Write(staging, archive, layout.ProgramFile);

        Dictionary<string, (UnixFileMode Mode, string Text)> files = Read(archive);
        // On Windows GetDirectoryName returns backslashes, while names in an archive use forward
        // slashes.
        string programFolder = Path.GetDirectoryName(program)!.Replace('\\', '/');
        Assert.Equal(archiveName, layout.ArchiveName);
        // Both sides are sorted because the order inside an archive doesn't matter here. Names
        // that end in a slash are folders and are left out.
        Assert.Equal(
            new[] { program, $"{programFolder}/package/Static.db" }.Concat(companions).Order(StringComparer.Ordinal),
            files.Keys.Where(name => !name.EndsWith('/')).Order(StringComparer.Ordinal));
        // The first part of each name has to be the same, so that unpacking creates a single
        // folder.
        Assert.Single(files.Keys.Select(name => name.Split('/')[0]).Distinct());
        Assert.Equal("program", files[program].Text);
        Assert.True(files[program].Mode.HasFlag(UnixFileMode.UserExecute | UnixFileMode.OtherExecute));
        Assert.False(files[$"{programFolder}/package/Static.db"].Mode.HasFlag(UnixFileMode.OtherExecute));
    }

    // A killed run leaves its part, and every failure its archive's name: neither may outlive the next run.
    [Theory]
    [InlineData(true)]
    [InlineData(false)] // a file where the staging folder would go
    public void A_release_leaves_its_own_archive_or_none_and_never_a_part(bool succeeds)
    {
        string icons = Directory.CreateDirectory(Path.Combine(folder, "artifacts", StepContext.IconsFolder)).FullName;
        File.WriteAllText(Path.Combine(icons, "glyphfall.png"), "png");
        // Each line of the list gives a source file, a tab and its place in the release.
        string list = Write("release.txt", $"{Write("built/glyphfall", "program")}\tglyphfall\n");
        string archive = Write($"{ReleaseCommand.Folder}/Glyphfall-2.3.4-linux-x64.tar.gz", "earlier");
        Write($"{ReleaseCommand.Folder}/Glyphfall-2.3.4-linux-x64.tar.gz.part", "killed");
        // To make the run fail, the staging path goes through a plain file: no folder can be
        // created under "in the way", which raises an IOException.
        string staging = Path.Combine(succeeds ? folder : Write("in the way", ""), "staging");

        void Release() => ReleaseCommand.Run(folder, TextWriter.Null, "linux-x64", "2.3.4", list, staging);

        if (succeeds)
        {
            Release();
            // The planted archive was the plain text "earlier", which is no gzip, so reading the
            // program back proves that it was replaced.
            Assert.Equal("program", Read(archive)["Glyphfall-2.3.4-linux-x64/glyphfall"].Text);
        }
        else
        {
            Assert.ThrowsAny<IOException>(Release);
            // A failed run must take the earlier archive away too, or it could be mistaken for the
            // result of this run.
            Assert.False(File.Exists(archive));
        }

        string[] left = succeeds ? [Path.GetFileName(archive)] : [];
        // Compares the whole folder, so a surviving .part file fails both cases.
        Assert.Equal(left, Directory.EnumerateFiles(Path.Combine(folder, ReleaseCommand.Folder)).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("Glyphfall-2.3.4-win-x64.zip")]
    [InlineData("Glyphfall-2.3.4-linux-x64.tar.gz")]
    public void A_pack_that_fails_part_way_takes_its_part_with_it(string name)
    {
        // A socket is listed like a file, and no reader opens it, even as root.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Gives the pack 100,000 characters of ordinary content besides the socket. It also
        // creates the staging folder, which must exist before the socket is bound there.
        Write("staging/a first file", new string('x', 100_000));
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Binding is what creates the socket's entry in the folder.
        socket.Bind(new UnixDomainSocketEndPoint(Path.Combine(folder, "staging", "socket")));
        string archive = Write("release/" + name, "earlier");
        Write($"release/{name}.part", "killed");

        Assert.ThrowsAny<IOException>(() => ReleaseArchive.Write(Path.Combine(folder, "staging"), archive, "program"));
        // The folder must be empty: the new part, the part from a killed run and the earlier
        // archive all have to go.
        Assert.Empty(Directory.EnumerateFiles(Path.Combine(folder, "release")));
    }

    /// <summary>The targets of a publish that makes no archive, run alone in a stand-in for the project.</summary>
    [Theory]
    [InlineData("linux-x64", "false", "No release archive was made for linux-x64")]
    [InlineData("osx-arm64", "", "No release archive was made for osx-arm64")]
    [InlineData("", "false", "No release archive was made: a release is for one system")]
    public void A_publish_that_is_no_release_says_so_and_leaves_no_archive(
        string runtime, string selfContained, string said)
    {
        string name = new ReleaseLayout(runtime, "2.3.4", "").ArchiveName;
        // The planted names come from ReleaseLayout, so the test also fails if the targets and the
        // layout disagree on what an archive is called.
        string earlier = Write($"{ReleaseCommand.Folder}/{name}", "earlier");
        Write($"{ReleaseCommand.Folder}/{name}.part", "killed");

        // Restored first as a publish restores, in a build of its own, which is not the one that warns.
        (int exitCode, string output) = Dotnet("msbuild", "-restore", "-t:PublishGamePackage", "-p:_IsPublishing=true",
            $"-p:RuntimeIdentifier={runtime}", $"-p:SelfContained={selfContained}");

        // Without a system there is no archive of it to remove.
        bool removes = runtime != "";
        // Making no archive isn't an error: the build succeeds, and its output says why there is
        // none and names the option that is missing.
        Assert.Equal(0, exitCode);
        Assert.Contains(said, output);
        Assert.Contains("--self-contained", output);
        Assert.Equal(!removes, File.Exists(earlier));
        // The message has to appear exactly when the files were removed. With no runtime both stay
        // and nothing is said about them.
        Assert.Equal(removes, output.Contains($"Removed the earlier {name} and {name}.part", StringComparison.Ordinal));
    }

    /// <summary>
    /// A publish restores in a build of its own, and builds nothing when the restore fails, here for want of a package
    /// that no source has. The first row runs the build alone, and fails at nothing.
    /// </summary>
    [Theory]
    [InlineData("msbuild -t:BeforeBuild -p:RuntimeIdentifier=linux-x64 -p:SelfContained=true -p:_IsPublishing=true", true)]
    [InlineData("publish -r linux-x64 --self-contained", true)]
    [InlineData("publish -r linux-x64 --self-contained -o published", true)]
    [InlineData("publish -r linux-x64", true)]
    [InlineData("publish -r win-x64 --self-contained", false)]
    [InlineData("build -r linux-x64", false)]
    [InlineData("test -r linux-x64", false)]
    [InlineData("restore -r linux-x64", false)]
    public void A_publish_for_a_system_removes_its_earlier_archive_before_it_restores_or_builds_anything(
        string command, bool removes)
    {
        string[] earlier = ["Glyphfall-2.3.4-linux-x64.tar.gz", "Glyphfall-2.3.4-linux-x64.tar.gz.part"];
        // Plants only linux-x64 files, so the win-x64 row shows that a publish leaves another
        // system's archive alone.
        foreach (string name in earlier)
        {
            Write($"{ReleaseCommand.Folder}/{name}", "earlier");
        }

        (int exitCode, string output) = Dotnet([.. command.Split(' '), "-p:Unavailable=true"]);

        // The msbuild row has no restore, so it doesn't look for the missing package and must
        // succeed. The other commands restore first and must fail.
        bool restores = !command.StartsWith("msbuild", StringComparison.Ordinal);
        Assert.Equal(restores, exitCode != 0);
        // The exact error shows that the command stopped at the restore and not for some other
        // reason, such as a broken project file.
        Assert.Equal(restores, output.Contains("error NU1101: Unable to find package Glyphfall.Unavailable",
            StringComparison.Ordinal));
        // Since the failing rows get no further than the restore, a removal there must have come
        // before it. The build, test and restore rows keep both files, because only a publish
        // replaces an archive.
        Assert.Equal(removes ? [] : earlier,
            Directory.EnumerateFiles(Path.Combine(folder, ReleaseCommand.Folder)).Select(Path.GetFileName).Order());
    }

    /// <summary>The real command line on a stand-in for the project, whose only package source is an empty folder.</summary>
    private (int ExitCode, string Output) Dotnet(params string[] arguments)
    {
        // Climbs from the test binaries until it finds the folder that holds
        // src/desktop/Release.targets, so the real targets are tested. Parent is null at the top
        // of the drive, which ends the search with an exception.
        var source = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(source.FullName, "src", "desktop", "Release.targets")))
        {
            source = source.Parent ?? throw new DirectoryNotFoundException("No src/desktop above the tests.");
        }

        Directory.CreateDirectory(Path.Combine(folder, "packages"));
        // The clear element drops the sources configured for the user or machine, so the restore
        // needs no network and gives the same result everywhere.
        Write("nuget.config", """
            <configuration>
              <packageSources>
                <clear />
                <add key="here" value="packages" />
              </packageSources>
            </configuration>
            """);
        // PublishGamePackage has no tasks here, so whatever happens around it comes from the
        // imported targets. The package that can't be found is referenced only when a test passes
        // Unavailable=true.
        string project = Write("stand-in.csproj", $"""
            <Project Sdk="Microsoft.NET.Sdk">
              <Import Project="{Path.Combine(source.FullName, "src", "desktop", "Release.targets")}" />
              <PropertyGroup>
                <TargetFramework>net10.0</TargetFramework>
              </PropertyGroup>
              <ItemGroup Condition="'$(Unavailable)' == 'true'">
                <PackageReference Include="Glyphfall.Unavailable" Version="1.0.0" />
              </ItemGroup>
              <Target Name="PublishGamePackage" AfterTargets="Publish" />
            </Project>
            """);
        // The dotnet command sets this variable for the processes it starts, so the tests use the
        // same host that runs them. Otherwise the one on the path is taken.
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The project goes right after the verb: publish -r linux-x64 becomes publish, the
        // project, -r linux-x64. RepositoryRoot points into the temporary folder, so the targets
        // act on the planted archives. Without node reuse no build process stays behind to hold
        // files that Dispose has to delete.
        var start = new ProcessStartInfo(dotnet,
            [arguments[0], project, .. arguments[1..], "-nologo", "-nodeReuse:false", "-p:Version=2.3.4",
                $"-p:RepositoryRoot={folder}/"])
        {
            RedirectStandardOutput = true,
            WorkingDirectory = folder,
        };
        using Process msbuild = Process.Start(start)!;
        // Reads before waiting: a child that fills the pipe blocks until someone reads it, and
        // waiting first could hang both.
        string output = msbuild.StandardOutput.ReadToEnd();
        msbuild.WaitForExit();
        return (msbuild.ExitCode, output);
    }

    /// <summary>
    /// Maps each entry's name to its mode and text. Folders are listed too, with names ending in a
    /// slash, which is how callers tell them from files.
    /// </summary>
    private static Dictionary<string, (UnixFileMode Mode, string Text)> Read(string archive)
    {
        var files = new Dictionary<string, (UnixFileMode, string)>();
        if (archive.EndsWith(".zip", StringComparison.Ordinal))
        {
            using ZipArchive zip = ZipFile.OpenRead(archive);
            foreach (ZipArchiveEntry entry in zip.Entries)
            {
                using var reader = new StreamReader(entry.Open());
                // A zip made for Unix keeps the mode in the upper 16 bits of the attributes. The
                // mask drops the file type and keeps the 12 permission bits: 0x81ED becomes 0x1ED,
                // which is 755 in octal.
                files[entry.FullName] = ((UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF), reader.ReadToEnd());
            }
        }
        else
        {
            using var tar = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
            while (tar.GetNextEntry() is { } entry)
            {
                // A tar folder may be written with or without its slash, so it is brought to the
                // same form as in a zip.
                string name = entry.EntryType == TarEntryType.Directory ? entry.Name.TrimEnd('/') + "/" : entry.Name;
                // Entries such as folders have no data stream and read as empty text. The text is
                // read before the next entry is fetched, because the compressed stream only runs
                // forwards.
                using var reader = new StreamReader(entry.DataStream ?? Stream.Null);
                files[name] = (entry.Mode, reader.ReadToEnd());
            }
        }

        return files;
    }

    /// <summary>
    /// Creates the missing folders, overwrites an existing file and returns the full path, so that
    /// calls can be nested in a list of files or another path.
    /// </summary>
    private string Write(string path, string text)
    {
        string file = Path.Combine(folder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }
}
