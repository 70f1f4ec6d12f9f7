namespace Quillorant.Engine;

/// <summary>
/// A shape that the physics knows. It belongs to the nearest body on or above its object; without one it stands
/// still, or moves as scripts and tweens move its object.
/// </summary>
public abstract class Collider : Component
{
    private Matrix4x4 builtAt;
    private bool isUnderReview;

    /// <summary>A trigger stops nothing, and only reports what is in it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    public float Friction { get; init; } = 0.6f;

    /// <summary>0 for a dead stop, 1 for a full rebound.</summary>
    public float Bounciness { get; init; }

    /// <summary>The name of the collider's object, by which scripts recognise it.</summary>
    public string Name => Object.Name;

    internal int Id { get; private set; }
    internal Body? Owner { get; private set; }
    internal BodyLink? Link { get; private set; }
    internal bool HasMoved { get; private set; }

    /// <summary>Whether this trigger reports another collider. Two that both stand still never meet.</summary>
    internal bool Notices(Collider other) =>
        other != this && (Owner is null ? other.Owner is not null || other.HasMoved : other.Owner != Owner);

    internal override void NoticeMove()
    {
        if (Link is null)
            return;
        HasMoved = true;
        if (Owner is null)
            Link.NoticeMove();
        Review();
    }

    internal void Review()
    {
        if (isUnderReview || !IsRunning)
            return;
        isUnderReview = true;
        Simulation.Current.Review(this);
    }

    /// <summary>Takes the shape out of the physics, to be made anew before it is next needed.</summary>
    internal void Rebuild()
    {
        Detach();
        Review();
    }

    internal void Settle()
    {
        isUnderReview = false;
        if (!IsRunning)
            return;

        var owner = FindBody();
        if (owner != Owner)
            Detach();

        var link = Link ?? owner?.Link ?? CreateOwnLink();
        var placement = Object.WorldMatrix * link.Frame.Inverse;
        if (Link is null)
        {
            (Owner, Link) = (owner, link);
            link.Colliders.Add(this);
        }
        else if (AreClose(placement, builtAt))
        {
            return;
        }
        else
        {
            RemoveShapes();
        }

        builtAt = placement;
        AddShapes(placement);
        link.ApplyMass();
    }

    protected override void OnEnabled()
    {
        if (Id == 0)
            Id = Simulation.Current.NextColliderId();
        Review();
    }

    protected override void OnDisabled() => Detach();

    private protected abstract bool CanBelongTo(Body body);

    private protected abstract BodyLink CreateOwnLink();

    /// <param name="placement">From the object's own axes to those of the body that carries the shapes.</param>
    private protected abstract void AddShapes(in Matrix4x4 placement);

    private protected abstract void RemoveShapes();

    private static bool AreClose(in Matrix4x4 a, in Matrix4x4 b) =>
        (a.X - b.X).LengthSquared() + (a.Y - b.Y).LengthSquared() + (a.Z - b.Z).LengthSquared()
        + (a.W - b.W).LengthSquared() < 1e-4f;

    private Body? FindBody()
    {
        for (var place = Object; place is not null; place = place.Parent)
        {
            for (var i = 0; i < place.Components.Count; i++)
            {
                if (place.Components[i] is Body { Link: not null } body && CanBelongTo(body))
                    return body;
            }
        }

        return null;
    }

    private void Detach()
    {
        if (Link is null)
            return;

        RemoveShapes();
        Link.Colliders.Remove(this);
        if (Owner is null)
            Link.Remove();
        else
            Link.ApplyMass();
        (Owner, Link) = (null, null);
    }
}
