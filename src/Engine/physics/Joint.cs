namespace Quillorant.Engine;

/// <summary>Holds the body on its object to another body, or to the world. Disabling or destroying it lets go.</summary>
public abstract class Joint : Component
{
    private bool holds;

    private protected abstract Body? Own { get; }

    /// <summary>The other body; null for the world.</summary>
    private protected abstract Body? Other { get; }

    /// <summary>Takes hold once both bodies are in the physics.</summary>
    internal void Settle()
    {
        if (holds || Own?.Link is null || Other is { Link: null })
            return;
        holds = true;
        Hold();
    }

    internal void Release(Body leaving)
    {
        if (holds && (leaving == Other || leaving.Object == Object))
            Release();
    }

    protected sealed override void OnEnabled() => Simulation.Current.Joints.Add(this);

    protected sealed override void OnDisabled()
    {
        Simulation.Current.Joints.Remove(this);
        if (holds)
            Release();
    }

    private protected abstract void Hold();

    private protected abstract void LetGo();

    private void Release()
    {
        holds = false;
        LetGo();
    }
}
