/*
 * Keeps a collider's convex parts in the forms that its users need, and builds each form on
 * demand. The parts in the object's own axes are made once; from them come the box in the world,
 * the turned parts for rays and overlap tests, and the shapes handed to the solver. A move clears
 * a flag for the box, while the turned parts compare pose versions. Enabling and disabling keep
 * the world's list of colliders in step.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quillorant.Engine;

/// <summary>A collider of the solid world, made of one or more convex parts.</summary>
public abstract class Collider3D : Collider
{
    private readonly List<ConvexShape> shapes = [];
    private Convex[]? parts;
    private Convex[]? turnedParts;
    private Bounds ownBounds;
    private Bounds worldBounds;
    private bool boundsAreCurrent;
    private int turnedVersion;

    /// <summary>Moves the shape, in the object's own axes.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The body that the collider belongs to, if any.</summary>
    public Body3D? Body => (Body3D?)Owner;

    /// <summary>The box around the collider, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!boundsAreCurrent)
            {
                // Reading the parts fills in the own bounds as a side effect. Without this, a
                // first read of the box would transform an empty default instead.
                _ = Parts;
                (worldBounds, boundsAreCurrent) = (ownBounds.Transformed(Object.WorldMatrix), true);
            }

            return worldBounds;
        }
    }

    private Convex[] Parts
    {
        get
        {
            if (parts is null)
            {
                parts = [.. CreateParts().Select(part => part.Transformed(Matrix4x4.CreateTranslation(Offset)))];
                ownBounds = parts.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds.Min).Including(part.Bounds.Max));
            }

            return parts;
        }
    }

    /// <summary>The parts as they lie in the world, but around the object's origin, where numbers are exact.</summary>
    private Convex[] TurnedParts
    {
        get
        {
            // These copies are buffers, overwritten in place after a move so that no new arrays
            // are needed. They must stay separate from the own parts, which are the source for
            // every later turn.
            turnedParts ??= [.. Parts.Select(static part => part.Transformed(Matrix4x4.Identity))];
            if (turnedVersion != Object.PoseVersion)
            {
                turnedVersion = Object.PoseVersion;
                var turn = Object.WorldMatrix with { Translation = default };
                for (var i = 0; i < turnedParts.Length; i++)
                    turnedParts[i].Become(Parts[i], turn);
            }

            return turnedParts;
        }
    }

    /// <summary>Where a ray meets this collider from outside, if it does.</summary>
    public Hit3D? Raycast(Ray ray)
    {
        if (!Bounds.IsCrossedBy(ray))
            return null;

        Hit3D? nearest = null;
        // The turned parts leave out the object's position, so the ray must leave it out too: with
        // the object at x = 1000, an origin at x = 990 becomes -10. Distances stay the same, so
        // the hit point can be taken from the ray in the world.
        var near = ray with { Origin = ray.Origin - Object.Position };
        foreach (var part in TurnedParts)
        {
            // The cheap box test comes first. A distance of zero is refused, and each hit shortens
            // the ray, so that a later part counts only if it is no farther away.
            if (part.Bounds.IsCrossedBy(near)
                && NarrowPhase.RayCast(part, near.Origin, near.Direction, out var distance, out var normal)
                && distance > 0 && distance <= near.Length)
            {
                (nearest, near) = (new(this, ray.At(distance), normal, distance), near with { Length = distance });
            }
        }

        return nearest;
    }

    internal bool Overlaps(Collider3D other)
    {
        foreach (var part in TurnedParts)
        {
            if (other.Overlaps(part, Object.Position))
                return true;
        }

        return false;
    }

    internal bool Overlaps(Convex shape, Vector3 at)
    {
        // The given shape lies around its own origin, so only the difference of the two places
        // matters: 1003 against 1000 is tested as 3.
        var offset = at - Object.Position;
        var reach = new Bounds(shape.Bounds.Min + offset, shape.Bounds.Max + offset);
        foreach (var part in TurnedParts)
        {
            if (part.Bounds.Overlaps(reach) && NarrowPhase.Overlap(part, shape, JQuaternion.Identity, offset))
                return true;
        }

        return false;
    }

    internal sealed override void NoticeMove()
    {
        boundsAreCurrent = false;
        base.NoticeMove();
    }

    protected sealed override void OnEnabled()
    {
        base.OnEnabled();
        Simulation.Current.Solid.Colliders.Add(this);
    }

    protected sealed override void OnDisabled()
    {
        base.OnDisabled();
        Simulation.Current.Solid.Colliders.Remove(this);
    }

    private protected abstract IEnumerable<Convex> CreateParts();

    private protected sealed override bool CanBelongTo(Body body) => body is Body3D;

    private protected sealed override BodyLink CreateOwnLink() => new Link3D(Object, settings: null);

    private protected sealed override void AddShapes(in Matrix4x4 placement)
    {
        // A trigger gives the solver nothing to push against; it still stands in the world's list,
        // where queries find it.
        if (IsTrigger)
            return;

        foreach (var part in Parts)
        {
            // Preserve leaves the body's mass alone as shapes come and go, because the link sets
            // it in ApplyMass.
            shapes.Add(new(this, part.Transformed(placement)));
            ((Link3D)Link!).Body.AddShape(shapes[^1], MassInertiaUpdateMode.Preserve);
        }
    }

    private protected sealed override void RemoveShapes()
    {
        // With no shapes, as for a trigger, the link is not touched.
        if (shapes.Count > 0)
            ((Link3D)Link!).Body.RemoveShapes(shapes, MassInertiaUpdateMode.Preserve);
        shapes.Clear();
    }
}
