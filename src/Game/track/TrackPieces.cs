namespace Quillorant.Game;

/// <summary>The tags and names by which track pieces choose their behaviour and know each other.</summary>
public static class TrackTags
{
    public const string LongView = "Longview";
    public const string LongView2 = "Longview2";
    public const string LongView3 = "Longview3";
    public const string NormalView = "Normalview";
    public const string Booster = "Booster";
    public const string DragonFlight = "DragonTravell";
    public const string MovingPiece = "moveObj";
}

/// <summary>Steps that several track pieces share.</summary>
internal static class TrackPieces
{
    /// <summary>Hides the mesh that marks a trigger for the level's author.</summary>
    public static void Hide(this SceneObject piece) => piece.Get<MeshView>()?.Enabled = false;

    /// <summary>The piece's 3D body, which it is given if it has none.</summary>
    public static Body3D Loosen(this SceneObject piece) => piece.Get<Body3D>() ?? piece.Add(new Body3D());

    /// <summary>Drops a piece with a spin and a random downward kick.</summary>
    public static void Drop(this SceneObject piece, Vector3 sideways)
    {
        var body = piece.Loosen();
        body.AddTorque(piece.Up * 10);
        body.AddForce(sideways.With(y: Dice.Rules.Range(-200, -600)));
    }

    /// <summary>Closes a share of the way to a target's place and rotation.</summary>
    public static void GlideTowards(this SceneObject piece, SceneObject target, float share) => piece.SetPose(
        Maths.Lerp(piece.Position, target.Position, share),
        Quaternion.Slerp(piece.Rotation, target.Rotation, Maths.Clamp01(share)));

    public static void SetPose(this SceneObject piece, Pose pose) => piece.SetPose(pose.Position, pose.Rotation);
}
