/*
 * Checks which log calls get through the tag mask and how a colour wraps the text.
 */
using Glyphfall.Game;

namespace Glyphfall.Tests;

public sealed class LogTests : EngineTest
{
    [Fact]
    public void Information_needs_every_bit_of_its_tag_open_and_errors_need_none()
    {
        Log.Info("closed", "red", 4);
        Log.ShowTag = 0xFFFF;
        Log.InfoFormat("{0} coins", "red", 4, 25);
        Log.Info("plain", "", 4);
        // The mask opens bits 0 to 15; this tag also needs bit 16, so the line is dropped.
        Log.Info("half open", null, 0x10001);
        Log.ShowTag = 0;
        // With the mask at 0 an error still comes through.
        Log.Error("error");

        Assert.Equal(["<color=red>25 coins</color>", "plain", "error"], Game.Log.Lines);
    }
}
