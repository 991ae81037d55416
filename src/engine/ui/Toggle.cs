namespace Glyphfall.Engine;

public sealed class Toggle : Control, IClickHandler
{
    public event Action<bool>? ValueChanged;

    /// <summary>Among the toggles below this node at most one is on, and a click cannot switch that one off.</summary>
    public Node? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value && Group is not null)
            {
                foreach (Toggle other in Group.FindBelow<Toggle>().Where(other => other != this).ToArray())
                {
                    other.IsOn = false;
                }
            }

            ValueChanged?.Invoke(value);
        }
    }

    public void ClearHandlers() => ValueChanged = null;

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsOn = !IsOn || Group is not null;
        }
    }
}
