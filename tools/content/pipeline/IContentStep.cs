namespace Glyphfall.Content;

/// <summary>Turns one kind of source into files of the package.</summary>
public interface IContentStep
{
    /// <summary>Names the step's cache folder.</summary>
    string Name { get; }

    /// <summary>
    /// The files and folders, from the repository's root, that decide the result: the sources and the code that
    /// reads them. The step runs again only when one of them changed.
    /// </summary>
    IEnumerable<string> Inputs { get; }

    void Build(StepContext context);
}
