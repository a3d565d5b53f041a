/*
 * Sorts screens by width over height into phone, semi-broad above 0.588 and broad from 0.624, and
 * hands out variants through Pick. AdaptViewMode resizes the camera, then on the two broader kinds
 * shifts it and shrinks the nodes listed in UIAdaptLink. It changes the values it finds, so a
 * second run on the same scene would add up, and it needs the link while that still lives, which
 * is about a second from its start.
 */
namespace Tithe.Game;

/// <summary>Classifies the screen, and fits the main scene, laid out for 9:16, to a broader one. The other scenes are pages, which fit themselves.</summary>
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

    public void AdaptViewMode()
    {
        var camera = Camera.Main!;
        // A narrower screen gets a larger view: an aspect of 0.5 adds 0.25, while 0.75 takes 0.75
        // away.
        camera.OrthographicSize += (DesignAspect - ScreenCoordinates.aspectRatio) * CameraSizePerAspect;
        if (broadMode)
            camera.OrthographicSize = Math.Min(camera.OrthographicSize, LargestBroadCamera);
        if (!broadMode && !semiBroadMode)
            return;

        camera.Position += BroadCameraShift;
        Shrink(adaptLink);
    }

    protected override void OnCreate() => PersistAsOnlyInstance();

    static void Shrink(UIAdaptLink link)
    {
        link.scaledAndMoved.ForEach(node => node.Position *= adaptFactor);
        link.scaledAndRaised.ForEach(node => node.Y *= adaptFactor);
        // Makes up for the scale applied below: a height of 600 gets 200 more, and 800 * 0.75 is
        // 600 again.
        link.sidePanels.ForEach(node => node.High(node.Extent.Y * (1 / adaptFactor - 1)));

        Node[] shrunk =
        [
            .. link.scaled, .. link.scaledAndMoved, .. link.scaledAndRaised, .. link.sidePanels,
            .. link.messageShades.SelectMany(shade => shade.Children),
        ];
        // A node listed twice would be shrunk twice, to 0.5625.
        foreach (var node in shrunk)
            node.Scale *= adaptFactor;
    }
}
