using Jitter2.LinearMath;

namespace Quillorant.Engine;

/// <summary>
/// Lets a rolling ball cross from one solid to the next. Left alone, it would hit the edge of each, though that lies
/// flush with the one before; so a contact near a solid's top is turned into one with the plane of that top.
/// </summary>
internal static class Seams
{
    /// <summary>An edge that stands higher than this above the ball's underside is a real step.</summary>
    private const float HighestSeam = 0.09f;

    /// <summary>Corrects a contact, if it is one of a rolling ball near the top of the other shape.</summary>
    /// <param name="normal">Points from the ground to the ball.</param>
    public static void Smooth(
        ConvexShape ball, ConvexShape ground, ref JVector onBall, ref JVector onGround, ref JVector normal)
    {
        if (ball.Collider is not Sphere3D { Rolls: true } wheel || ground.Top is not var (ownPoint, ownUp))
            return;

        var (turn, centre) = ((Quaternion)ground.RigidBody.Orientation, (Vector3)ball.RigidBody.Position);
        var up = ownUp.Rotated(turn);
        var height = Vector3.Dot(centre - (Vector3)ground.RigidBody.Position - ownPoint.Rotated(turn), up);
        if (wheel.Radius - height < HighestSeam)
            (onBall, onGround, normal) = (centre - up * wheel.Radius, centre - up * height, up);
    }
}
