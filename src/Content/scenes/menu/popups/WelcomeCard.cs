/*
 * Builds the hidden greeting at the bottom of the main page and returns its root, which the caller
 * activates when the card is due.
 */
namespace Quillorant.Content;

/// <summary>Greets a new player. It dims nothing, since the opening flight plays behind it.</summary>
internal static class WelcomeCard
{
    public static SceneObject AddTo(SceneObject mainPage)
    {
        var root = mainPage.Along(Side.Bottom).Group("Welcome", new(10, -284), active: false);
        var card = root.Panel("Card", default, new(530, 126));
        // The entrance hangs on the root, not on the card that it grows, and waits 0.8 seconds
        // first.
        root.Add(new Arrival(() => Entrance.Grow([card], time: 0.7f, delay: 0.8f)));

        card.Halo(new(-200, 0), 190);
        card.Picture("Coins", Art.Picture("menu/coins"), new(-200, 2), new(120, 105));
        card.Label("Welcome, rider!", new(0, 36), new(260, 36), Theme.Heading.Sized(30));
        card.Label("A gift to get you started", new(0, 3), new(260, 24), Theme.Caption);
        card.Amount($"{AllMenuController_Quillorant.WelcomeCoins}", new(0, -34), 34);
        // Pressing only hides the group. The coins are shown here but not paid out here.
        card.Button("Thanks", new(192, 0), () => root.Active = false, Theme.Reward, new(126, 60)).AsMain();
        return root;
    }
}
