using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class AnswerLinesTests
{
    [Theory]
    [InlineData("5", 1000, 300, "5", 64)]
    [InlineData("3 3 3 3 3", 2000, 300, "3 3 3/3 3", 64)] // one line is split in two
    [InlineData("5 4 3 4 3", 630, 170, "3 3 4/4 5", 54.4)] // shrunk, since a third line has no room
    [InlineData("3 3 3 3 3", 900, 300, "3 3 3/3 3", 64)] // a lone last word gets company
    [InlineData("3 3 9", 700, 300, "3 3/9", 64)] // a longer last line gets none
    public void WordsAreFittedShortestFirst(string lengths, float width, float height, string lines, float letterSize)
    {
        IEnumerable<string> words = lengths.Split(' ').Select(length => new string('A', int.Parse(length)));
        var fit = new AnswerLines(words, new Vector2(width, height), sidePadding: 10, wordGap: 0.5f);

        Assert.Equal(lines, string.Join('/', fit.Lines.Select(line => string.Join(' ', line.Select(w => w.Length)))));
        Assert.Equal(letterSize, fit.LetterSize, 0.01f);
    }
}
