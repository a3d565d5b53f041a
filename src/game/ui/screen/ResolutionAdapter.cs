namespace Tithe.Game;

/// <summary>Classifies the screen, and fits each scene, laid out for 9:16, to a broader one when the scene is created.</summary>
public sealed class ResolutionAdapter : Component
{
    public const float adaptFactor = 0.75f;
    public const string StatueName = "Statue In Scene";

    const float DesignAspect = 0.5625f, BroadFrom = 0.624f, SemiBroadAbove = 0.588f;
    const float CameraSizePerAspect = 4, LargestBroadCamera = 5;

    static readonly Vector2 BroadCameraShift = new Vector2(0.1f, 0.15f) * Camera.Unit;

    public static ResolutionAdapter resolutionAdapter => Live.Get<ResolutionAdapter>();

    /// <summary>The scale of the interface on this screen.</summary>
    public static float InterfaceScale => ScreenCoordinates.aspectRatio > SemiBroadAbove ? adaptFactor : 1;

    public bool broadMode => ScreenCoordinates.aspectRatio >= BroadFrom;
    public bool semiBroadMode => !broadMode && ScreenCoordinates.aspectRatio > SemiBroadAbove;

    static UIAdaptLink adaptLink => Live.Get<UIAdaptLink>();

    /// <summary>The variant of a clip or a measure for this screen.</summary>
    public T Pick<T>(T phone, T semiBroad, T broad) => broadMode ? broad : semiBroadMode ? semiBroad : phone;

    public void AdaptLoadMode()
    {
        if (broadMode)
            Shrink(adaptLink);
    }

    public void AdaptViewMode()
    {
        var camera = Camera.Main!;
        camera.OrthographicSize += (DesignAspect - ScreenCoordinates.aspectRatio) * CameraSizePerAspect;
        if (broadMode)
            camera.OrthographicSize = Math.Min(camera.OrthographicSize, LargestBroadCamera);
        if (broadMode || semiBroadMode)
            camera.Position += BroadCameraShift;

        AdaptSpaceMode();
        FitTapArea(adaptLink);
    }

    public void AdaptSpaceMode()
    {
        if (broadMode || semiBroadMode)
            Shrink(adaptLink);
    }

    public void AdaptTransMode() => AdaptSpaceMode();

    protected override void OnCreate() => PersistAsOnlyInstance();

    void Shrink(UIAdaptLink link)
    {
        if (link.adapted)
            return;

        link.adapted = true;
        link.scaledAndMoved.ForEach(node => node.Position *= adaptFactor);
        link.scaledAndRaised.ForEach(node => node.Y *= adaptFactor);
        link.sidePanels.ForEach(node => node.High(node.Extent.Y * (1 / adaptFactor - 1)));

        Node[] shrunk =
        [
            .. link.scaled, .. link.scaledAndMoved, .. link.scaledAndRaised, .. link.sidePanels,
            .. link.messageShades.SelectMany(shade => shade.Children), .. broadMode ? link.scaledWhenBroad : [],
        ];
        foreach (var node in shrunk)
            node.Scale *= adaptFactor;
    }

    static void FitTapArea(UIAdaptLink link)
    {
        if (link is not { clickButton: { } target, table: { } table, soulsText: { } souls } || SceneManager.Find(StatueName) is not { } statue)
            return;

        target.Anchored(Anchor.Fill);
        target.OffsetMin = new Vector2(statue.ScreenBounds.Min.X, table.ScreenBounds.Max.Y);
        target.OffsetMax = new Vector2(statue.ScreenBounds.Max.X, souls.ScreenBounds.Min.Y) - Screen.Size;
    }
}
