/*
 * Reads every recipe into one book, then renders its scores in parallel to WAV assets; a faulty
 * recipe is reported and the other scores still go through.
 */
namespace Glyphfall.Content;

/// <summary>Synthesises every effect and music loop that content/audio describes.</summary>
public sealed class AudioStep : IContentStep
{
    public string Name => "audio";

    public IEnumerable<string> Inputs => ["content/audio", "tools/content/audio"];

    public void Build(StepContext context)
    {
        var book = new RecipeBook(context.Sources("audio", "*.txt"), context.Error);
        Parallel.ForEach(book.Scores, score => book.Attempt(() =>
        {
            // Rendering comes first, so a score that faults here never creates an asset.
            float[][] channels = ScoreRenderer.Render(score);
            using Stream asset = context.CreateAsset($"Audio/{score.Name}.wav");
            WaveWriter.Write(asset, channels);
        }));
    }
}
