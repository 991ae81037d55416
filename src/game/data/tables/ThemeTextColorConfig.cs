namespace Glyphfall.Game;

/// <summary>A text and its colour under each theme.</summary>
[ConfigRow]
public sealed partial class ThemeTextColorConfig(
    int Id, int Describeid,
    string Theme1, string Theme2, string Theme3, string Theme4, string Theme5, string Theme6, string Theme7,
    string Theme8, string Theme9, string Theme10, string Theme11, string Theme12, string Theme13, string Theme14,
    string Theme15, string Theme16, string Theme17, string Theme18, string Theme19);
