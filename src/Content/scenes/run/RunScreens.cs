/*
 * Assembles everything around a ride in one pass: effects, HUD, pages, pop-ups and the controller
 * that refers to them. The order of building follows the references: the pause script comes before
 * its button, the offer before the free bike that is claimed through it, and the complete screen
 * and the store before the fail screens. The controller joins the scene only once its fields are
 * filled. AddEffects stands apart so that a scene without these screens can call it alone.
 */
namespace Quillorant.Content;

/// <summary>The run controller of the gameplay scene, with the counters, hints and screens around the ride.</summary>
public static class RunScreens
{
    /// <summary>Call it last: the controller spawns the track as it wakes. Gives the pause button.</summary>
    public static SceneObject AddTo(Scene scene)
    {
        AddEffects(scene);
        var controller = new GameController { saveColor = Pickups.Saved };
        var whileRiding = scene.Add("While riding");
        var hud = whileRiding.Attach(Ui.Canvas("Hud", Depths.Hud));
        var pages = scene.Add(Ui.Canvas("Screens", Depths.Pages));
        var popups = scene.Add(Ui.Canvas("Popups", Depths.Popups));

        var pause = PauseScreen.AddTo(pages);
        var pauseButton = RideHud.PauseButton(hud, pause.Open);
        RideHud.Counters(hud);

        // The holder is a scene object of its own, so AboveTheBike can move it through the world
        // while the offer's panel stays put on its canvas.
        var offer = FinishScreens.Offer(pages, scene.Add("Celebration").With(new AboveTheBike()));
        var complete = CompleteScreen.AddTo(pages);
        var freeBike = FinishScreens.FreeBike(popups, offer.Claim);
        var rating = ServicePages.RatePopup(popups);
        var store = CoinStore.AddTo(popups);
        var fail = FailScreens.AddTo(pages, controller, complete, store, pauseButton);

        controller.levelFailRef = fail.Panel;
        controller.watchVideoRef = fail.ResumeOffer;
        controller.lvlCompleteScriptRef = complete;
        controller._congratulationPopup = freeBike;
        controller._ratepopup = rating;
        // Three slots share two texts: the second and third are the same object, so whatever is
        // written last to either of them is what shows.
        controller.summaryTxts = [complete.summaryTxts[0], complete.summaryTxts[1], complete.summaryTxts[1]];

        // Each entry pairs a screen's object with the method that leaves it. Leaving the offer to
        // ride on goes through Decline, just as when its countdown runs out.
        var screens = new RideScreens
        {
            pause = pause,
            whileRiding = whileRiding,
            hints = ControlHints.AddTo(whileRiding.Attach(Ui.Canvas("Hints", Depths.Controls - 1))),
            screens =
            [
                (freeBike, offer.Claim),
                (store.Object, store.Close),
                (fail.Skip.Object, fail.Skip.Close),
                (fail.ResumeOffer.Object, fail.ResumeOffer.Decline),
                (fail.Board.Object, fail.Panel.Home),
                (fail.Panel.Object, fail.Panel.Home),
                (complete.Object, complete.GoHome),
                (offer._obj, offer.NothankYou),
                (pause.Object, pause.Close),
            ],
        };
        var calls = new InGameInAppCalls { mg_doubleReward = complete.Object.FindBelow(CompleteScreen.DoubleReward) };
        // This appends to the pause script's objects and fills four buttons of the dispatcher, so
        // it runs after PauseScreen.AddTo and before the dispatcher joins the scene.
        SocialRow.AddTo(pause, calls);
        scene.Add("GameController").With(controller, screens, new BackKeyPage(screens.Back), calls);
        scene.Add("Photographer").With(new capture(), new RidePhotos());
        return pauseButton;
    }

    /// <summary>The effects holder and the bonus text, which any scene with pickups needs.</summary>
    public static void AddEffects(Scene scene)
    {
        var holder = scene.Add("Effects");
        // The end bursts are given as functions, so a firework is made only when one is called,
        // while the sparkle is made here and hangs on the holder.
        holder.Add(new GameEffectsControler
        {
            EndParticleEffects =
            [
                () => Effects.Firework(Theme.Gold),
                () => Effects.Firework(Theme.Red),
                () => Effects.Firework(Theme.Blue),
            ],
            stareffparent = holder.Attach(Effects.PickupSparkle()),
        });
        scene.Add(RideHud.BonusText());
    }

    /// <summary>The end bursts go off 6 below the offer's object, which this keeps where they will be seen.</summary>
    private sealed class AboveTheBike : Component
    {
        protected override void OnFrame()
        {
            // Without a bike the object keeps its last place. With the bike at (10, 3, 0) it
            // stands at (12, 12.5, 0), so the bursts go off at height 6.5, which is 3.5 above the
            // bike.
            if (RBike.obj is { } bike)
                Object.Position = bike.Object.Position + new Vector3(2, 9.5f, 0);
        }
    }
}
