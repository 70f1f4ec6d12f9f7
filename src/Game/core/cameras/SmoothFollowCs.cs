/*
 * Eases a camera behind its target after each frame, until the level is completed or the ride
 * fails. Follow places the camera from the current distance and angle, and then EaseView moves
 * those two towards the view that the long-view flags select, so a new view shows from the next
 * frame on. RBike's first frame supplies the target, and a crash can swap it for the rider's head.
 */
namespace Quillorant.Game;

/// <summary>
/// The camera that trails the bike, from a distance and an angle that triggers on the track can change.
/// </summary>
public sealed class SmoothFollowCs : Component
{
    private const float NormalAngle = 20;
    private const float LeastDistance = 3;

    /// <summary>The camera waits until the bike is past this x.</summary>
    private const float StartLine = 7;

    /// <summary>Degrees by which the view is turned from side-on towards the way ahead.</summary>
    public static float angle = NormalAngle;

    public SceneObject? player;
    public SceneObject? playerhead;
    public float distance = 1;
    public float height = 2;
    public float heightDamping = 2;
    public float rotationDamping = 3;
    public float Fardistance;
    public float Normaldistance;
    public bool Islongview;
    public bool Islongview2;
    public bool Islongview3;

    public static SmoothFollowCs? mee { get => field.OrAbsent(); set; }

    public void Cam()
    {
        // With no bike the comparison with null is true too, so the camera still follows.
        if (RBike.obj?.holded != BikeController.CameraReleased)
            Follow(rotationDamping * GameTime.Delta, heightDamping * GameTime.Delta);
    }

    /// <summary>Goes at once to where the easing would end.</summary>
    public void CatchUp() => Follow(1, 1);

    public void ClearLongViews() => Islongview = Islongview2 = Islongview3 = false;

    /// <summary>Follows a point ahead of the target from now on.</summary>
    public void AssignNewTargObject()
    {
        if (player is null)
            return;

        var ahead = player.Child("CameraTarget");
        ahead.Position = player.Position + new Vector3(1.5f, 0, 0);
        // This turn counts in Follow, which adds the target's y angle: below an unturned player,
        // 15 and an angle of 20 give a yaw of 35.
        ahead.LocalAngles = new(10, 15, 0);
        player = ahead;
    }

    protected override void OnWake() => mee = this;

    protected override void OnFirstFrame()
    {
        GameController.isLevelCompleted = false;
        if (Scenes.Current is not (SceneNames.Editor or SceneNames.Tutorial))
        {
            // Reads isreset before the next line clears it, so a reset brings the intro back for
            // one start only.
            Introcam.isskiped = triggercheck.savepos != triggercheck.Nowhere && !Leveltarget.isreset;
            Leveltarget.isreset = false;
        }

        (Normaldistance, Fardistance) = (distance, distance * 2.5f);
    }

    protected override void OnAfterFrame()
    {
        // Without a bike this is false, and the camera is not held back.
        var isAtStart = BikeUpgrade.Instance?.Bike?.Position.X <= StartLine;
        if (GameController.isLevelCompleted || Menu_Quillorant.goingtoFail || isAtStart)
            return;

        Cam();
        // The first flag set wins. From a starting distance of 1 the four views want 2.5, 3.75, 3
        // and 1, and Follow adds LeastDistance to each.
        if (Islongview)
            EaseView(Fardistance, distanceRate: 1, wantedAngle: 10, angleRate: 1);
        else if (Islongview2)
            EaseView(1.5f * Fardistance, distanceRate: 1, wantedAngle: 60, angleRate: 0.3f);
        else if (Islongview3)
            EaseView(1.2f * Fardistance, distanceRate: 2, wantedAngle: 35, angleRate: 15);
        else
            EaseView(Normaldistance, distanceRate: 1, NormalAngle, angleRate: 10);
    }

    private void Follow(float turnShare, float riseShare)
    {
        if (player.OrAbsent() is not { } target)
            return;

        // A share of 1 lands on the wanted value at once, which is how CatchUp skips the easing.
        var yaw = Maths.LerpAngle(Object.Angles.Y, target.Angles.Y + angle, turnShare);
        var level = Maths.Lerp(Object.Position.Y, target.Position.Y + height, riseShare);
        var behind = Vector3.UnitZ.Rotated(Maths.Euler(y: yaw)) * (distance + LeastDistance);
        Object.Position = (target.Position - behind).With(y: level);
        Object.LookAt(target.Position);
    }

    private void EaseView(float wantedDistance, float distanceRate, float wantedAngle, float angleRate)
    {
        // The rate times the frame time is the share of the gap that closes: rate 10 at 0.02
        // seconds closes a fifth.
        distance = Maths.Lerp(distance, wantedDistance, distanceRate * GameTime.Delta);
        angle = Maths.Lerp(angle, wantedAngle, angleRate * GameTime.Delta);
    }
}
