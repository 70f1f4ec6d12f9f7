/*
 * Adds the Next and Createnew buttons to those of the base screen; both lead back to the menu
 * scene, each leaving its own static flag set on Menu.
 */
namespace Quillorant.Game;

/// <summary>The screen after an older level.</summary>
public sealed class NormalLevelcomplete : OlderResultScreen
{
    public override void clickcontrol(Vector2 position)
    {
        if (TouchRect.Hits("Next", position))
        {
            Menu.islevelcomplete = true;
            Scenes.Load(OlderScenes.Menu);
        }

        // The base handles Home and Replay, which this override would otherwise lose.
        base.clickcontrol(position);
        if (TouchRect.Hits("Createnew", position))
        {
            Scenes.Load(OlderScenes.Menu);
            Menu.Iscreatenew = true;
        }
    }

    protected override void OnFirstFrame()
    {
        Open(headerY: 0.86f, cashY: 0.92f, shareDelay: 1.5f);
        Named.MoveY("Next", 0, time: 1, delay: 2);
        Named.MoveY("Createnew", 0.13f, time: 1, delay: 1.25f);
        LogScreenHeight();
        After(3, adddelay);
    }
}
