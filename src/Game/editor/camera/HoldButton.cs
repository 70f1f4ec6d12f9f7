namespace Quillorant.Game;

/// <summary>Lets the <see cref="Button"/> of its object act on every frame for as long as it is pressed.</summary>
public sealed class HoldButton(Action begin, Action step, Action end) : Component, IPressHandler
{
    public void OnPress(Finger finger) => begin();

    public void OnRelease(Finger finger) => end();

    protected override void OnFrame()
    {
        if (Object.Need<Button>().IsPressed)
            step();
    }
}
