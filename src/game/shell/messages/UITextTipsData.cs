namespace Glyphfall.Game;

/// <summary>The parameter of the message pop-up.</summary>
public sealed class UITextTipsData(string pTitle, string pContent, string pButtonText, bool close)
{
    public UITextTipsData(int pTitleID, int pContentID, int pButtonTextID, bool close)
        : this(TextOf(pTitleID), TextOf(pContentID), TextOf(pButtonTextID), close)
    {
    }

    public string title => pTitle;

    public string content => pContent;

    public string buttonText => pButtonText;

    /// <summary>Show the close button.</summary>
    public bool needClose => close;

    /// <summary>Runs when the player confirms.</summary>
    public Action? callbackHandler { get; set; }

    private static string TextOf(int id) => LocalLanguage.Instance[id];
}
