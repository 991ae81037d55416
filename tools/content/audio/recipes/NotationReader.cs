/*
 * Reads a voice's lines in order, one reader for each voice, and gathers notes whose start follows
 * from the count of words so far. A word strikes a chord, holds the last one with '-' or rests
 * with '.', while '|' only checks the bar and takes no time. The count and the sounding chord
 * carry over from line to line, so a line may open with '-'.
 */
using System.Text.RegularExpressions;

namespace Glyphfall.Content;

/// <summary>Turns a voice's lines, one word for each step, into timed notes.</summary>
/// <param name="wordsPerBar">Zero when the score has no bars.</param>
/// <param name="strum">Seconds between the notes of a chord.</param>
internal sealed partial class NotationReader(double wordSeconds, double wordsPerBar, double strum)
{
    private const double AccentVelocity = 1.3;
    private const double SoftVelocity = 0.6;
    private const double ConcertPitch = 440;
    private const int ConcertPitchSemitone = 4 * 12 + 9;
    /// <summary>
    /// A letter's index is its semitone above C: D is 2, F is 5, A is 9.
    /// </summary>
    private const string LettersBySemitone = "C D EF G A B";

    private readonly List<Note> notes = [];
    private int wordCount;
    /// <summary>
    /// How many notes at the end of the list '-' lengthens: the size of the last chord, or zero
    /// after a rest.
    /// </summary>
    private int soundingCount;

    public IReadOnlyList<Note> Notes => notes;

    /// <summary>Seconds to the end of what has been read.</summary>
    public double Time => wordCount * wordSeconds;

    public void Read(RecipeLine line)
    {
        line.RequireNoChildren();
        int barStart = wordCount;
        foreach (string word in line.Words)
        {
            if (word == "|")
            {
                CheckBar(line, wordCount - barStart);
                barStart = wordCount;
            }
            else
            {
                ReadStep(line, word);
                // Counted after the step is read, because Strike takes Time as the start of this
                // very word.
                wordCount++;
            }
        }

        // The line's end closes a bar too, so with bars in force a bar cannot run on to the next
        // line, and a trailing '|' is a fault.
        CheckBar(line, wordCount - barStart);
    }

    private void CheckBar(RecipeLine line, int words)
    {
        if (wordsPerBar > 0 && words != wordsPerBar)
        {
            throw line.Fault($"A bar of this voice takes {wordsPerBar} words, not {words}.");
        }
    }

    private void ReadStep(RecipeLine line, string word)
    {
        switch (word)
        {
            case ".":
                soundingCount = 0;
                break;
            case "-":
                Hold(line);
                break;
            default:
                Strike(line, word);
                break;
        }
    }

    private void Hold(RecipeLine line)
    {
        if (soundingCount == 0)
        {
            throw line.Fault("'-' has no note to hold.");
        }

        for (int i = notes.Count - soundingCount; i < notes.Count; i++)
        {
            notes[i] = notes[i] with { Length = notes[i].Length + wordSeconds };
        }
    }

    private void Strike(RecipeLine line, string word)
    {
        (string chord, double velocity) = word[^1] switch
        {
            '!' => (word[..^1], AccentVelocity),
            '?' => (word[..^1], SoftVelocity),
            _ => (word, 1),
        };
        string[] members = chord.Split('+');
        foreach ((int index, string member) in members.Index())
        {
            // Without '>' the only part is both first and last, so the pitch stays level.
            string[] glide = member.Split('>', 2);
            notes.Add(new Note(
                Time + index * strum, wordSeconds, Frequency(line, glide[0]), Frequency(line, glide[^1]), velocity));
        }

        soundingCount = members.Length;
    }

    private static double Frequency(RecipeLine line, string pitch)
    {
        if (!PitchPattern().IsMatch(pitch))
        {
            throw line.Fault($"'{pitch}' is not a pitch such as C4, F#5 or Bb3.");
        }

        int accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        // Bb3 gives 3 * 12 + 11 - 1 = 46, which is 11 semitones below A4 at 57, or about 233 Hz.
        int semitone = (pitch[^1] - '0') * 12 + LettersBySemitone.IndexOf(pitch[0]) + accidental;
        return ConcertPitch * Math.Pow(2, (semitone - ConcertPitchSemitone) / 12.0);
    }

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex PitchPattern();
}
