/*
 * Runs the audio step on short text recipes in a temporary folder and checks the reported errors
 * or the sound of the clip. Build writes the recipe beside a shared file that defines the chime
 * instrument, runs the step and returns its errors. The recipes that succeed name their clip ding,
 * so ClipFile is where the result is read.
 */
using Glyphfall.Content;

namespace Glyphfall.Tests;

public sealed class AudioStepTests : IDisposable
{
    private const string Band = "instrument chime attack=0.01 release=0.5\n tone 1\n noise 2 level=-40 width=1\n";
    private const string Effect = "effect ding step=0.1 loudness=-20";

    private readonly string folder = Directory.CreateTempSubdirectory("glyphfall-audio-").FullName;

    private string ClipFile => Path.Combine(folder, StepContext.AssetsFolder, "Audio", "ding.wav");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("efect ding", 1, "'efect'")]
    [InlineData("effect ding step=0.1", 1, "loudness")]
    [InlineData(Effect + " revreb=1", 1, "revreb")]
    [InlineData(Effect + "\n play chime\n  . .", 1, "no notes")]
    [InlineData(Effect + "\n\n # a comment\n play tuba\n  C4", 4, "'tuba'")]
    [InlineData(Effect + "\n play chime pan=2\n  C4", 2, "from -1 to 1")]
    [InlineData(Effect + "\n play chime\n  C4\n  F#4+H4", 4, "'H4'")]
    [InlineData(Effect + "\n play chime\n  C4 . -", 3, "no note to hold")]
    [InlineData(Effect + "\n play chime\n  C4\n   D4", 4, "indented")]
    [InlineData(Effect + " bar=2\n play chime\n  C4 - | D4 | E4 - -", 3, "2 words, not 1")]
    [InlineData(Effect + "\n play chime\n  C4\n" + Effect + "\n play chime\n  D4", 4, "twice")]
    [InlineData("effect ding step=0.1 loudness=-1\n play chime\n  C4", 1, "too high")]
    [InlineData("music ding step=1 loudness=-20\n play chime\n  C4\n play chime\n  C4 -", 2, "fill the loop")]
    public void A_bad_recipe_is_reported_with_its_file_and_line(string recipe, int line, string message)
    {
        ContentError error = Assert.Single(Build(recipe));

        Assert.Equal(("recipe.txt", line), (Path.GetFileName(error.File), error.Line));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_note_sounds_at_its_written_pitch_and_the_same_in_every_build()
    {
        const string Recipe = Effect + " reverb=0.3\n play chime\n  Bb4";
        Assert.Empty(Build(Recipe));
        byte[] first = File.ReadAllBytes(ClipFile);
        // The second build has to repeat the first byte for byte, even with the chime's noise and
        // the reverb in the sound.
        Assert.Empty(Build(Recipe));

        Assert.Equal(first, File.ReadAllBytes(ClipFile));
        // Semitones are counted from A, so B flat is 1 and the E in the next test is 7.
        Assert.Equal(1, WaveClip.Read(ClipFile).StrongestSemitone());
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // Four steps of half a second make a loop of 2 seconds. The note fills the last step, and
        // its release of 0.5 seconds runs on past the end.
        Assert.Empty(Build("music ding step=0.5 loudness=-20\n play chime\n  . . . E5"));
        WaveClip loop = WaveClip.Read(ClipFile);

        Assert.Equal(2, loop.Seconds);
        Assert.Equal(7, loop.StrongestSemitone());
        // The first tenth of a second lies in a rest, so a peak there can only be the tail carried
        // round from the end.
        Assert.True(loop.Channels[0].Take(WaveClip.SampleRate / 10).Max() > 0.1);
    }

    private IReadOnlyCollection<ContentError> Build(string recipe)
    {
        string sources = Directory.CreateDirectory(Path.Combine(folder, "audio")).FullName;
        File.WriteAllText(Path.Combine(sources, "recipe.txt"), recipe);
        // The instrument has a file of its own, so line numbers in the recipe start at its own
        // first line.
        File.WriteAllText(Path.Combine(sources, "shared.txt"), Band);

        var context = new StepContext(folder, folder);
        new AudioStep().Build(context);
        return context.Errors;
    }
}
