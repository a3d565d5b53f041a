namespace Tithe.Engine;

/// <summary>Something to click. It and its children brighten under the pointer and give under a press.</summary>
public class Button : Node, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    const float ResponseSeconds = 0.06f;

    ButtonSkin skin;
    bool interactable = true;
    (float Zoom, float Brightness) emphasis = (1, 1);
    double emphasisTime;

    public Button(ButtonSkin skin, Action? onClick = null)
    {
        (this.skin, Clicked, TakesPointer, Size) = (skin, onClick, true, skin.Size);
        Add(Face = new Sprite(skin.Art).Filling());
    }

    public event Action? Clicked;

    /// <summary>The skin's drawing; always the first child.</summary>
    public Sprite Face { get; }

    public ButtonSkin Skin
    {
        get => skin;
        set
        {
            skin = value;
            ShowFace();
        }
    }

    /// <summary>While false the button is dimmed and deaf, but still stops the pointer.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            ShowFace();
        }
    }

    public bool IsHeld { get; private set; }

    /// <summary>Lets a kind of button refuse a click for reasons of its own.</summary>
    protected virtual bool AcceptsClick => true;

    internal override bool SpreadsInColumn => skin.Art is null || Assets.Current.Art(skin.Art).Slice > 0;

    /// <summary>Eased as it is drawn, so that an idle button costs no step.</summary>
    private protected override (float Zoom, float Brightness) Emphasis
    {
        get
        {
            var hovered = Input.Hovered?.Closest<Button>() == this;
            var zoom = IsHeld && hovered ? skin.PressedZoom : 1;
            var brightness = !interactable ? skin.DisabledBrightness : hovered ? skin.HoverBrightness : 1;
            var share = Math.Min(1, (float)(Time.Now - emphasisTime) / ResponseSeconds);
            emphasisTime = Time.Now;
            return emphasis = (Approach(emphasis.Zoom, zoom, share), Approach(emphasis.Brightness, brightness, share));
        }
    }

    /// <summary>Runs the click's handlers, as code that acts for the player does.</summary>
    public virtual void PerformClick() => Clicked?.Invoke();

    /// <summary>Clicks the button as the player would, if the player could.</summary>
    /// <returns>Whether it was clicked.</returns>
    public bool Click()
    {
        if (!ActiveInHierarchy || !interactable || !AcceptsClick)
            return false;

        if (skin.ClickSound is { } sound)
            Audio.Play(sound);
        PerformClick();
        return true;
    }

    /// <summary>Replaces all handlers, for a button that serves one occasion after another.</summary>
    public void Rebind(Action? onClick) => Clicked = onClick;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        IsHeld = interactable;
        if (IsHeld && skin.PressSound is { } sound)
            Audio.Play(sound);
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => IsHeld = false;

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    // Without a size or a drawing, a button is as large as the largest thing in it.
    protected override float MeasureWidth() => Children.Max(child => child.PreferredWidth);

    protected override float MeasureHeight(float width) => Children.Max(child => child.PreferredHeight(width));

    static float Approach(float value, float target, float share) => Math.Abs(target - value) < 0.004f ? target : float.Lerp(value, target, share);

    void ShowFace() => Face.Art = interactable ? skin.Art : skin.DisabledArt ?? skin.Art;
}
