/*
 * Sizes and shows a node for the swiped letters, and hides it at once or after a refusal. Refuse
 * starts a timer that calls Hide; pendingHide holds that timer until Hide clears it, so Show can
 * tell that a refusal is still pending.
 */
namespace Glyphfall.Game;

/// <summary>The bubble above the board that spells the run being swiped.</summary>
internal sealed class SelectionBubble
{
    private const float LetterWidth = 60;
    private const float Padding = 40;
    private const float Height = 120;
    private const float RefusalTime = 0.7f;

    private readonly Component owner;
    private readonly Node node;
    private readonly Label text;
    private readonly Animator animator;
    private TimerTrigger? pendingHide;

    public SelectionBubble(Component owner, Node node)
    {
        (this.owner, this.node) = (owner, node);
        text = node.Get<Label>("Text");
        animator = node.Get<Animator>();
        Hide();
    }

    public void Show(string letters)
    {
        if (pendingHide is not null)
        {
            // Also takes the bubble out of its refusal.
            Hide();
        }

        text.Text = letters;
        // Five letters give a width of 60 * 5 + 40 = 340.
        node.Size = new Vector2((LetterWidth * letters.Length) + Padding, Height);
        node.Active = true;
    }

    public void Hide()
    {
        // Without the cancel, the timer of an earlier refusal could hide a word shown later.
        pendingHide?.Cancel();
        pendingHide = null;
        text.Text = "";
        node.Active = false;
    }

    /// <summary>Shakes its head, and goes.</summary>
    public void Refuse()
    {
        animator.SetTrigger("Wrong");
        pendingHide = new TimerTrigger(RefusalTime, Hide, owner);
        pendingHide.Run();
    }
}
