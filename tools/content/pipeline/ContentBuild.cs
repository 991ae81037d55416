/*
 * Builds the content package under artifacts/ and redoes only what is out of date. Run finds the
 * IContentStep classes, lets each fill its own cache folder in parallel, then has Packer combine
 * those folders and copies the icons beside the package. A stamp made from SHA-256 fingerprints of
 * the inputs marks a step's folder or a package as complete. It is written last, so failed work is
 * repeated on the next run.
 */
using System.Security.Cryptography;
using System.Text;

namespace Glyphfall.Content;

/// <summary>Runs the steps whose inputs changed, side by side, and packs their results.</summary>
public static class ContentBuild
{
    /// <summary>
    /// Joined to each step's own inputs, so a change here reruns all steps.
    /// </summary>
    private static readonly string[] SharedInputs = ["tools/content/pipeline", "Directory.Packages.props"];

    /// <summary>Builds the package for this machine, or for the system of a runtime identifier.</summary>
    public static bool Run(string root, TextWriter output, string? runtime = null)
    {
        string cache = Path.Combine(root, "artifacts", "content");
        IContentStep[] steps = FindSteps();
        // AsOrdered keeps the results in step order; the joined stamp below would otherwise differ
        // between runs with the same inputs.
        var results = steps.AsParallel().AsOrdered().Select(step => RunStep(step, root, cache)).ToArray();

        ContentError[] errors = [.. results.SelectMany(result => result.Errors).Distinct()];
        foreach (ContentError error in errors)
        {
            output.WriteLine(error);
        }

        // Leaves the last package and icons untouched. A step with errors has no stamp, so it runs
        // and reports again next time.
        if (errors.Length > 0)
        {
            return false;
        }

        string package = Path.Combine(root, "artifacts", runtime is null ? "package" : $"package-{runtime}");
        // Named after the package folder, so each runtime keeps its own, such as
        // package-linux-x64.stamp.
        string stampFile = Path.Combine(cache, $"{Path.GetFileName(package)}.stamp");
        string stamp = string.Concat(results.Select(result => result.Stamp));
        if (!IsCurrent(stampFile, stamp) || !Directory.Exists(package))
        {
            // Goes before packing, which changes the package in place: if Pack throws, no stamp
            // claims that a half-updated folder is current.
            File.Delete(stampFile);
            string platform = runtime is null ? Package.PlatformName : Package.PlatformNameOf(runtime);
            new Packer(package, platform).Pack([.. steps.Select(step => Path.Combine(cache, step.Name))]);
            File.WriteAllText(stampFile, stamp);
        }

        // Runs even when the package is current, so icons missing from the shared folder come
        // back.
        CopyIcons(steps.Select(step => Path.Combine(cache, step.Name, StepContext.IconsFolder)),
            Path.Combine(root, "artifacts", StepContext.IconsFolder));
        return true;
    }

    /// <summary>
    /// Copies the system icons to a folder beside the packages, which every system's build shares. An unchanged icon
    /// keeps its date, so that the program is not compiled again for it.
    /// </summary>
    private static void CopyIcons(IEnumerable<string> stepFolders, string target)
    {
        string[] icons = [.. stepFolders.Where(Directory.Exists).SelectMany(Directory.EnumerateFiles)];
        Directory.CreateDirectory(target);
        foreach (string stale in Directory.GetFiles(target)
            .Except(icons.Select(icon => Path.Combine(target, Path.GetFileName(icon)))))
        {
            File.Delete(stale);
        }

        foreach (string icon in icons)
        {
            string copy = Path.Combine(target, Path.GetFileName(icon));
            if (!File.Exists(copy) || !File.ReadAllBytes(copy).AsSpan().SequenceEqual(File.ReadAllBytes(icon)))
            {
                File.Copy(icon, copy, overwrite: true);
            }
        }
    }

    /// <summary>
    /// A concrete class of this assembly takes part without being registered, but needs a public
    /// parameterless constructor. Sorting by name fixes the order of stamps and packing.
    /// </summary>
    private static IContentStep[] FindSteps() =>
    [
        .. typeof(ContentBuild).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IContentStep)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentStep)Activator.CreateInstance(type)!),
    ];

    private static (string Stamp, IReadOnlyCollection<ContentError> Errors) RunStep(
        IContentStep step, string root, string cache)
    {
        string folder = Path.Combine(cache, step.Name);
        string stampFile = Path.Combine(folder, "stamp");
        // Taken before the build, so a source edited while the step runs no longer matches the
        // stamp next time.
        string stamp = Fingerprint(root, step.Inputs.Concat(SharedInputs));
        if (IsCurrent(stampFile, stamp))
        {
            return (stamp, []);
        }

        // Removes the old stamp along with the old results.
        Empty(folder);
        var context = new StepContext(Path.Combine(root, "content"), folder);
        step.Build(context);
        if (context.Errors.Count == 0)
        {
            File.WriteAllText(stampFile, stamp);
        }

        return (stamp, context.Errors);
    }

    private static bool IsCurrent(string stampFile, string stamp) =>
        File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp;

    private static void Empty(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        Directory.CreateDirectory(folder);
    }

    /// <summary>
    /// Hashes relative paths as well as contents, so renaming a file counts as a change.
    /// </summary>
    private static string Fingerprint(string root, IEnumerable<string> inputs)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in inputs.SelectMany(input => FilesOf(Path.Combine(root, input))))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(root, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>
    /// Sorted because enumeration order is not guaranteed and would alter the hash. A missing path
    /// yields no files instead of failing.
    /// </summary>
    private static IEnumerable<string> FilesOf(string path) =>
        Directory.Exists(path)
            ? Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : File.Exists(path) ? [path]
        : [];
}
