namespace Quillorant.Engine;

/// <summary>
/// Puts its object under the physics. The colliders on it and below it, down to the next body, are its shape.
/// Writing the object's pose moves the body.
/// </summary>
public abstract class Body : Component
{
    /// <summary>A kinematic body ignores forces and follows its object.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Link?.SetDynamic(!value);
        }
    }

    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>Slows the body down, by about this share of its velocity each second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    public bool UsesGravity { get; set => Change(ref field, value); } = true;

    internal BodyLink? Link { get; private set; }

    internal sealed override void NoticeMove() => Link?.NoticeMove();

    protected sealed override void OnEnabled()
    {
        Link = CreateLink();
        Link.SetDynamic(!IsKinematic);
        foreach (var collider in Object.AllBelow<Collider>())
            collider.Review();
        OnLinked();
    }

    protected sealed override void OnDisabled()
    {
        foreach (var joint in Simulation.Current.Joints)
            joint.Release(this);
        foreach (var collider in Link!.Colliders.ToArray())
            collider.Rebuild();
        Link.Remove();
        Link = null;
    }

    private protected abstract BodyLink CreateLink();

    private protected abstract void OnLinked();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Link?.ApplyMass();
    }
}
