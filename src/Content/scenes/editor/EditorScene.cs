/*
 * Puts the level editor together and registers it, along with the pieces, in the catalog. Assemble
 * runs in a fixed order, as later steps take what earlier ones made: the themes need the finish,
 * the gizmo needs the view's camera, and the tutorial needs the bar and the toolbar. AddView and
 * AddCourse supply the camera with its view and the markers in the land.
 */
namespace Quillorant.Content;

/// <summary>The level editor: two banks, the tools to join them with pieces, and test rides across.</summary>
public static class EditorScene
{
    /// <summary>The lengths of the create form are feet.</summary>
    private const float UnitsPerFoot = 0.3048f;

    /// <summary>Any lower, and the camera would pan into the land.</summary>
    private const float LowestView = 3;

    public static void Register(Catalog catalog)
    {
        // IsDue is read inside the lambda, so it is asked when the scene is assembled and not when
        // it is registered.
        catalog.AddScene(SceneNames.Editor, scene => Assemble(scene, withTutorial: Tutorialhelp.IsDue));
        Pieces.AddTo(catalog);
    }

    // The tutorial has to wake before the view, and the view to start before the pause control.
    public static MainView Assemble(Scene scene, bool withTutorial)
    {
        // Added empty to keep its place ahead of the view; its contents need the bar and the
        // tools, so they follow at the end.
        var tutorial = scene.Add("Tutorial");
        var view = AddView(scene);
        // With the tutorial, the start is raised to the height of the tutorial's finish, so that
        // the ride begins and ends level; otherwise it lies at 0.
        var finish = AddCourse(scene, new(Track.StartX, withTutorial ? Tutorialhelp.FinishPosition.Y : 0, 0));
        // The themes start inactive because ThemeScenery reads the finish's position as it wakes.
        // Whatever places the finish must do so before a theme is first turned on, or the far bank
        // is built in the wrong place.
        var themes = EditorTheme.All
            .Select((theme, i) => scene.Add($"Theme{i + 1}", active: false)
            .With(new ThemeScenery(theme, finish, isBridged: withTutorial)))
            .ToArray();
        scene.Add(Gizmo.Create(view.camref));
        scene.Add(SceneSound.Ride(Music.Workshop, PlayerBike.Effort));
        scene.Add(EditorObjects.Sounds).With(
            new SoundSource { Volume = 0.7f },
            new AmbientSound(),
            new Leveleditorsound
            {
                Sounds = [Sounds.Click, Sounds.Crumble, Sounds.Slide, Sounds.Ratchet,
                Sounds.Thud]
            });

        var screen = scene.Add(Ui.Canvas("Editor", Depths.Hud));
        var bar = InventoryBar.AddTo(screen);
        var tools = EditorToolbar.AddTo(screen, view, bar, ThemesPanel.AddTo(screen, themes));
        EditorPause.AddTo(scene, screen);
        TestRideScreens.AddTo(scene).Object.Add(new TestRides());
        if (withTutorial)
            EditorTutorial.AddTo(tutorial, scene, bar, tools);
        return view;
    }

    private static MainView AddView(Scene scene)
    {
        var camera = new Camera { FieldOfView = MainView.FittedFieldOfView, ShadowReach = 34 };
        var eye = scene.Add("Camera", new(40, 16, -30));
        (eye.Tag, eye.LocalRotation) = (Camera.MainTag, MainView.EditRotation);
        eye.With(
            camera, new SoundSource(), new AmbientSound(), new MainCamera(), RideCameras.Follower(),
            new PinchZoom { _camera = camera, perspectiveZoomSpeed = 0.1f },
                new RTCameraController { XLimit = 5, YLimit = LowestView });
        // The bike is given as a function, so current_bike is read at each call and not fixed
        // here.
        return eye.Add(new MainView
        {
            camref = camera,
            isloaded = true,
            NewlevelCompletesetup = scene.Add(OlderEditorScreen.Create()),
            originalBikeRef = () => PlayerBike.Create(BikeUpgrade.current_bike),
            playareaSound = [Sounds.Click, Sounds.Boost],
            deleteStyl = EditorToolbar.DeleteBox,
        });
    }

    /// <summary>The start, the finish and the markers that the view looks for. Gives the finish.</summary>
    private static SceneObject AddCourse(Scene scene, Vector3 start)
    {
        var marker = scene.Add(EditorObjects.StartMarker, start);
        var parked = marker.Attach(BikeModels.Showpiece(
            BikeUpgrade.current_bike, BikeUpgrade.current_helmet, BikeUpgrade.current_jacket,
                BikeUpgrade.current_pant));
        marker.With(new EditingOnly(parked), new BikeUpgrade { bikes = [marker] });
        scene.Add(EditorObjects.StartView, MainView.EditPosition.With(x: 22));
        // Markers are numbered from 1 and rounded to whole units: a length of 100 feet is 30.48
        // units, so its marker stands 30 beyond the start.
        foreach (var (i, length) in CreateNewLevel_ZV.Lengths.Index())
            scene.Add(EditorObjects.EndMarker + (i + 1), start + Vector3.UnitX * MathF.Round(length * UnitsPerFoot));
        scene.Add(EditorObjects.KillFloor, new(160, -36, 0)).Add(new Box3D(800, 1, 100));
        scene.Add(EditorObjects.EndCamera)
            .With(new Camera { Enabled = false }, new Loopmove { Enabled = false, waypoints = [marker] });

        var finish = scene.Add(EditorObjects.Finish);
        finish.Attach(Pickups.Finish(isEditor: true));
        // Taking off the start's height puts this at world height 0 when the finish is as high as
        // the start.
        finish.Child(EditorObjects.EndView, new(11, -start.Y, 0));
        return finish;
    }
}
