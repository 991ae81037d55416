namespace Glyphfall.Content;

/// <summary>A fault in a source file, printed in the form that build tools and editors link to.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error CONTENT: {Message}";
}
