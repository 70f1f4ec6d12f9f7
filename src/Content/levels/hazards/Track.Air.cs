namespace Quillorant.Content;

// What moves in the air around a track, and touches nothing.
public sealed partial class Track
{
    /// <summary>A harmless dragon that crosses the sky behind the track from the start of the run.</summary>
    public Track DistantDragon(DragonHide hide, float speed, float ahead = 0, float up = 9, float z = 34)
    {
        var dragon = new DragonModel(hide, flying: true).Root.With(new moveTheDragon { moveThis = speed / 10 });
        dragon.LocalAngles = new(0, speed > 0 ? 0 : 180, 0);
        return Place(dragon, ahead, up, z);
    }

    /// <summary>An airship that cruises along behind the track.</summary>
    public Track Airship(float ahead = 50, float up = 13)
    {
        var ship = new SceneObject("Airship").Showing(Machines.Airship, castsShadow: false)
            .With(new MovingTrain { val = new(0.13f, 0, 0) });
        ship.Child("Propeller", new(-2.5f, -3.8f, 0)).Showing(Machines.Propeller, castsShadow: false)
            .Add(new tireRevolve { _x = 14 });
        ship.Child("Vane", new(0, 3, 0)).Showing(Machines.Propeller, castsShadow: false)
            .Add(new objectRotation { Y_axsis = 4 });
        return Place(ship, ahead, up, z: 46);
    }

    /// <summary>Flocks of swifts that dash past all through the level.</summary>
    public Track Swifts(float up = 7)
    {
        var sky = root.Child("Swifts");
        var flocks = Enumerable.Range(0, LoopTrack.PieceCount).Select(i =>
        {
            var x = float.Lerp(LoopTrack.RightEnd, LoopTrack.LeftEnd, (float)i / LoopTrack.PieceCount);
            var place = new Vector3(x, up + i % 3 * 1.5f, 18 + i % 4 * 3);
            return sky.Child("Flock", place).Showing(Machines.Swifts, castsShadow: false);
        });
        sky.Add(new LoopTrack { Objects = [.. flocks] });
        return this;
    }

    /// <summary>
    /// Clouds of sand, or with a glow embers, that blow through the whole of a level, around the height of the cursor.
    /// </summary>
    public Track Wind(Color color, float glow = 0)
    {
        const float Length = ScenarioCamTrigger.StripLength;
        var (first, second) = (Strip(0), Strip(Length));
        var marker = first.Child("Marker", new(25, 0, 0)).With(new ScenarioTrigger());
        root.Add(new ScenarioCamTrigger { scenario1 = first, scenario2 = second, scenario1Trigger = marker });
        return this;

        SceneObject Strip(float x) => root.Child("Wind", new(x, Cursor.Y + 4, 2)).With(
            new Emitter
            {
                Rate = 130,
                Life = 1.6f,
                Size = 0.13f,
                Area = new(Length / 2, 7, 8),
                Velocity = new(-9, 0.6f, 0),
                Scatter = new(2),
                Shape = ParticleShape.Disc,
                Color = color,
                Glow = glow,
            },
            new Emitter
            {
                Rate = glow > 0 ? 0 : 16,
                Life = 2,
                Size = 3.5f,
                Growth = 1.8f,
                Area = new(Length / 2, 4, 6),
                Velocity = new(-8, 0.3f, 0),
                Color = color.WithAlpha(0.3f),
            });
    }
}
