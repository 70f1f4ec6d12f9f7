namespace Quillorant.Game;

/// <summary>On each ride control: shows either the buttons or the stick, and makes a pressed button swell.</summary>
public sealed class JoyStickTest : Component, IPressHandler
{
    public const float RestingScale = 1.3f;
    private const float PressedScale = 1.5f;

    public static bool joystickActivated;

    public bool isJouStick;

    /// <summary>Marks a lean control in the scene. The choice between buttons and stick does not depend on it.</summary>
    public bool isLean;

    /// <summary>The control shows whichever kind is chosen.</summary>
    public bool isNone;

    public void OnPress(Finger finger) => Swell(PressedScale);

    public void OnRelease(Finger finger) => Swell(RestingScale);

    protected override void OnWake()
    {
        if (!isNone)
            Object.Active = joystickActivated == isJouStick;
    }

    // A control that a screen hides under a finger never hears of the release.
    protected override void OnDisabled() => Swell(RestingScale);

    private void Swell(float scale)
    {
        if (!isJouStick)
            Object.LocalScale = new(scale);
    }
}
