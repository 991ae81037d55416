/*
 * Opens the dictionary on the word in this node's label if the network check passes; TextBgAdapter
 * keeps the button off until the answer shows, because the label already holds it.
 */
namespace Glyphfall.Game;

/// <summary>Makes a found word open its meaning when tapped.</summary>
public sealed class AnswerItem : Component
{
    [Authored] private Button TextBtn = null!;

    public void EnableClick(bool enable) => TextBtn.Interactable = enable;

    public void Click()
    {
        if (CommonMethod.CheckNetWorkAvailableAndPopTips())
        {
            PanelManager.Instance.OpenUI(UiName.UI_DICTIONARY_SINGLE, new List<string> { Node.Get<Label>().Text });
        }
    }

    protected override void OnCreate() => TextBtn.Clicked += Click;
}
