/*
 * Builds the daily bonus calendar, with one cell for each entry of RCCoins.daycoins and a claim
 * button below. AddTo makes the cells first, because the page takes them and their prizes when it
 * is created, and then adds the buttons that call the page. Halos, the button's look and the note
 * about tomorrow are refreshed from RCCoins, which holds the current day and whether a claim is
 * due.
 */
namespace Quillorant.Content;

/// <summary>The calendar of the daily bonus: eight days with a growing prize.</summary>
internal static class DailyBonusPage
{
    private const int PerRow = 4;

    private static readonly Vector2 CellSize = new(200, 184);

    public static DailyBonus_ZV AddTo(SceneObject canvas, Menu_Quillorant main)
    {
        var popup = canvas.Popup("DailyBonus", "Daily bonus", new(920, 580), Theme.Reward);
        var panel = popup.Panel;
        var cells = Enumerable.Range(0, RCCoins.daycoins.Length).Select(day => Cell(panel, day)).ToArray();
        var page = popup.Root.Add(new DailyBonus_ZV
        {
            menuScriptRef = main,
            objects = cells,
            objectsType1 = [panel],
            objectsType2 = [.. cells.Select(cell => cell.Object.FindChild("Prize")!)],
            objectsType3 = [popup.Shade.Object],
        });
        panel.CloseButton(page.Close);

        // Chime is attached before ClaimBonus, so it picks its sound while the claim's state is
        // still the one from before the press.
        var claim = panel.Button("Claim", new(0, -226), Chime, Theme.Reward, new(300, 78), "gift").AsMain();
        claim.Clicked += page.ClaimBonus;
        var later = panel.Label("Come back tomorrow for more!", new(296, -226), new(260, 60), Theme.Caption).Object;
        panel.Add(new Refresher(() =>
        {
            // A claim that is not due still answers, with a refusal, so the button stays but does not invite it.
            claim.LooksSpent = !RCCoins.IsClaimDue;
            // Days count from 0, so with eight cells a current day of 8 is past the last one, and
            // the promise of more is dropped.
            later.Active = claim.LooksSpent && RCCoins.GetCurrentDay() < cells.Length;
        }));
        return page;
    }

    private static void Chime() => OneShot.Play(RCCoins.IsClaimDue ? Sounds.Reward : Sounds.Refuse);

    private static dailyBonusObj_ZV Cell(SceneObject panel, int day)
    {
        // Days fill the rows from the left, four to a row. Day index 5 falls in column 1 of the
        // second row, at a height of 140 - 1 * 198 = -58. The integer division must come before
        // the multiplication. The steps of 214 and 198 leave 14 units between cells both ways.
        var cell = panel.Group(
            $"Day {day + 1}", new(MenuWidgets.InRow(day % PerRow, PerRow, 214), 140 - day / PerRow * 198));
        var isLast = day == RCCoins.daycoins.Length - 1;
        var ground = cell.Picture(
            "Ground", Faces.Rounded(CellSize, 16, isLast ? Color.Hex(0xB04CE0) : Theme.Blue, Color.White, 3));
        var halo = cell.Halo(new(0, 2), 184);
        // The halo marks the cell of the current day, and goes out once that day's claim is no
        // longer due.
        cell.Add(new Refresher(() => halo.Active = RCCoins.GetCurrentDay() == day && RCCoins.IsClaimDue));

        var heading = cell.Picture("Heading", Faces.Pill(new(124, 32)), new(0, 68)).Object;
        heading.Label("Day", new(-16, 0), new(66, 24), Theme.Heading.Sized(21), Align.Right);
        heading.Readout("Number", new(32, 0), new(24, 24), Theme.Heading.Sized(21), Align.Left, $"{day + 1}");
        // Indices 0 and 1 show a few coins, 2 to 4 coins, 5 and 6 a sack, and 7 or more the chest.
        var prize = Art.Picture(
            day switch { < 2 => "menu/few-coins", < 5 => "menu/coins", < 7 => "menu/sack", _ => "menu/chest" });
        // AddTo finds this picture by its name, so the name must be the same in both places.
        cell.Picture("Prize", prize, new(0, -1), new(112, 98));
        cell.Amount($"{RCCoins.daycoins[day]}", new(0, -67), 28);

        // The tick starts hidden and belongs to the cell's component. Its arrival shrinks it from
        // double size into place.
        var tick = cell.Picture("Tick", Faces.RoundButton(72, Theme.Reward), default);
        tick.Object.Icon("check", new(0, 2), 44);
        tick.Object.Active = false;
        tick.Object.Add(new Arrival(() => Tween.ScaleFrom(tick.Object, factor: 2, time: 0.3f, ease: Ease.OutBack)));
        return cell.Add(new dailyBonusObj_ZV { tick = tick, thisImg = ground });
    }
}
