/*
 * Turns a fresh press into page changes of the older menu. On a frame with a press, its position
 * is tested against the pictures of named buttons, and the slides of Menu_Oska do the moving. The
 * main page's buttons answer only while InMenuActive is set, but the pop-up's two are tested
 * without any flag.
 */
namespace Quillorant.Game;

/// <summary>The buttons of the older main page, and those of the daily challenge's pop-up.</summary>
public sealed class MenuBtns : Component
{
    protected override void OnFrame()
    {
        if (Input.TryGetPress(out var press))
            BtnClicks(press);
    }

    private static void BtnClicks(Vector2 position)
    {
        // Read once: a press on two of them runs both, though the first slides the page away.
        if (Menu_Oska.InMenuActive)
        {
            if (TouchRect.Hits("OptionBtn", position))
            {
                Menu_Oska.InOptionsActive = true;
                Menu_Oska.MenuDown();
                Menu_Oska.OptionsUp();
            }

            if (TouchRect.Hits("PlaylvlBtn", position))
            {
                Menu_Oska.MenuDown();
                Menu_Oska.levelSelectionUp();
            }

            if (TouchRect.Hits("UserlvlBtn", position))
            {
                Menu_Oska.userlvlUp();
                Menu_Oska.MenuDown();
            }

            if (TouchRect.Hits("DialyChallengeBtn", position))
                OpenChallenge();
        }

        if (TouchRect.Hits("dailypopupclose", position))
        {
            Menu_Oska.DailychallangeDown();
            // Raises InMenuActive only after the main page's tests are over, so this same press
            // cannot also count on a main button.
            Menu_Oska.MenuUp();
        }

        if (TouchRect.Hits("DialychallengePlaylvlBtn", position))
        {
            Log.Write(" daily mode 1??");
            Menu.Isdialymode = true;
        }
    }

    private static void OpenChallenge()
    {
        if (!Menu_Oska.canPlayChallenge)
        {
            Log.Write("can't play Challange");
            return;
        }

        // MenuDown has to follow: the pop-up leaves InMenuActive set, and the main buttons would
        // go on answering beneath it.
        Menu_Oska.mee?.DailychallangeUp();
        Menu_Oska.MenuDown();
    }
}
