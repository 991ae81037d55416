/*
 * Slides a scroll view between instruction cards and lets only the current card's animator run.
 * Drag, wheel and buttons each choose a card and call TurnTo, which sets pageIndex, a target and a
 * speed; OnUpdate then moves the view until it arrives. The animators are collected in OnOpened,
 * not OnAwake, so a card must not be turned before the page has opened.
 */
namespace Glyphfall.Game;

/// <summary>Three animated instruction cards, paged by drag, wheel or buttons.</summary>
public sealed class UiHowToPlay : PanelBase
{
    private const int pageNum = 3;
    private const float TurningDrag = 50;
    private const int MoveFrames = 15;
    private const float ArrivalGap = 1e-6f;
    private const string FirstCardState = "Item1 0";

    private Button closePanelBtn = null!;
    private Button nextBtn = null!;
    private Button lastBtn = null!;
    private Node signParent = null!;
    private Node[] signs = [];
    private ScrollView scrollRect = null!;
    private ImageDrageComponent imageDrage = null!;
    private Animator[] animations = [];
    private int pageIndex;
    /// <summary>
    /// Sum of the pointer's movement since the drag began; OnEndDrag reads its sign and size.
    /// </summary>
    private Vector2 deltaValue;
    private float targetPosValue;
    /// <summary>
    /// Signed share of the scroll range to cover in each update; OnUpdate uses only its size.
    /// </summary>
    private float moveSpeed;
    private bool startMove;

    private int signCount => signs.Length;

    public void NextPageEvent()
    {
        // At the last card this does nothing, which keeps pageIndex inside the array.
        if (pageIndex + 1 != signCount)
        {
            TurnTo(pageIndex + 1);
        }
    }

    public void LastPageEvent()
    {
        if (pageIndex != 0)
        {
            TurnTo(pageIndex - 1);
        }
    }

    protected override void OnAwake()
    {
        closePanelBtn = Node.Get<Button>("Panel/Close");
        nextBtn = Node.Get<Button>("Panel/LastOrNextButton/NextBtn");
        lastBtn = Node.Get<Button>("Panel/LastOrNextButton/LastBtn");
        signParent = Node.Child("Panel/Signs");
        signs = [.. signParent.Children.Select(sign => sign.Children[0].Children[0])];
        scrollRect = Node.Get<ScrollView>("Panel/Scroll View");
        imageDrage = scrollRect.Node.Get<ImageDrageComponent>();

        imageDrage.OnBeginDragImage = OnBeginDrag;
        imageDrage.OnDragImage = pointer => deltaValue += pointer.Delta;
        imageDrage.OnEndDragImage = OnEndDrag;
        scrollRect.Viewport.Get<WheelRelay>().Turned = OnWheel;
        closePanelBtn.Clicked += Close;
        nextBtn.Clicked += NextPageEvent;
        lastBtn.Clicked += LastPageEvent;
    }

    protected override void OnBeginOpen(bool pIsBack) => LightSign(0);

    protected override void OnOpened(bool pIsBack)
    {
        // Built in card order, one for each sign, so that pageIndex picks the matching animator
        // and sign.
        animations =
        [
            .. from card in Enumerable.Range(0, signCount)
               let adapter = scrollRect.Content.Get<LocalizationHowToPlayAdapter>($"Item{card}")
               select adapter.Node.Get<Animator>(adapter.prefabName),
        ];
        StartRoutine(ShowFirstCard());
    }

    protected override void OnClosed()
    {
        // The array is still empty if the page closes before it has opened.
        if (animations is [var first, ..])
        {
            first.Play(FirstCardState);
            first.Enabled = false;
        }

        startMove = false;
        scrollRect.NormalizedX = 0;
    }

    protected override void OnUpdate()
    {
        if (startMove)
        {
            float position = scrollRect.NormalizedX;
            float step = Math.Abs(moveSpeed);
            // The clamp keeps the last step from overshooting: with 0.01 left and a step of 0.033,
            // the view moves just 0.01.
            position += Math.Clamp(targetPosValue - position, -step, step);
            scrollRect.NormalizedX = position;
            startMove = Math.Abs(targetPosValue - position) > ArrivalGap;
        }
    }

    private IEnumerator ShowFirstCard()
    {
        yield return null;
        pageIndex = 0;
        scrollRect.NormalizedX = 0;
        ShowCard();
    }

    private void OnBeginDrag(PointerEvent pointer)
    {
        FreezeCards();
        (deltaValue, startMove) = (Vector2.Zero, false);
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        // A sum of -80 turns one card forward and 80 one back, while 50 or less either way keeps
        // the card. TurnTo runs even then, to slide the view back and restart the animator that
        // OnBeginDrag froze.
        int turn = Math.Abs(deltaValue.X) > TurningDrag ? -Math.Sign(deltaValue.X) : 0;
        TurnTo(Math.Clamp(pageIndex + turn, 0, pageNum - 1));
    }

    private void OnWheel(float notches)
    {
        int card = Math.Clamp(pageIndex - Math.Sign(notches), 0, pageNum - 1);
        // Turns of the wheel are ignored while the view moves, so that one spin does not skip
        // cards.
        if (!startMove && card != pageIndex)
        {
            TurnTo(card);
        }
    }

    private void TurnTo(int card)
    {
        pageIndex = card;
        // Cards 0, 1 and 2 sit at 0, 0.5 and 1. Without the cast, integer division would put card
        // 1 at 0.
        targetPosValue = card / (float)(pageNum - 1);
        // Measured from where the view is now, so a turn that interrupts another also takes about
        // 15 updates.
        moveSpeed = (targetPosValue - scrollRect.NormalizedX) / MoveFrames;
        startMove = true;
        ShowCard();
    }

    private void ShowCard()
    {
        // All animators stop first, so that the card being left does not play on beside the new
        // one.
        FreezeCards();
        animations[pageIndex].Enabled = true;
        animations[pageIndex].SetTrigger("Reset");
        lastBtn.Node.Active = pageIndex != 0;
        nextBtn.Node.Active = pageIndex != signCount - 1;
        LightSign(pageIndex);
    }

    private void FreezeCards() => Array.ForEach(animations, card => card.Enabled = false);

    private void LightSign(int card)
    {
        foreach ((int place, Node sign) in signs.Index())
        {
            sign.Active = place == card;
        }
    }
}
