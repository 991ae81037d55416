namespace Glyphfall.Content;

/// <summary>A fault in a sound recipe, with the line to blame.</summary>
internal sealed class RecipeException(RecipeLine line, string message) : Exception(message)
{
    public RecipeLine Line => line;
}
