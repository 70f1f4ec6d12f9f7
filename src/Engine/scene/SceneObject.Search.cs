namespace Quillorant.Engine;

// Finding components and objects from an object. A component type may also be an interface.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component of a type that this object is built to have.</summary>
    public T Need<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of a type on this object or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>All components of a type on this object and below it, active or not, in tree order.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(part => part.components.OfType<T>());

    /// <summary>The direct child of that name, active or not.</summary>
    public SceneObject? FindChild(string name) => children.Find(child => child.Name == name);

    /// <summary>The first object of that name anywhere below, active or not.</summary>
    public SceneObject? FindBelow(string name) => Tree().Skip(1).FirstOrDefault(part => part.Name == name);

    /// <summary>This object and all below it, in tree order.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>();
        waiting.Push(this);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                waiting.Push(next.children[i]);
        }
    }

    /// <summary>Gives a message to each component of this object that can receive it.</summary>
    public void Send<TReceiver>(Action<TReceiver> message) where TReceiver : class
    {
        for (var i = 0; i < components.Count && ActiveInScene; i++)
        {
            if (components[i] is TReceiver receiver)
                App.Current.Guard(receiver, receiver, message);
        }
    }

    /// <summary>Gives a message to this object and then to each of its ancestors.</summary>
    public void SendUpwards<TReceiver>(Action<TReceiver> message) where TReceiver : class
    {
        Send(message);
        Parent?.SendUpwards(message);
    }

    internal SceneObject? FindActive<T>(T wanted, Func<SceneObject, T, bool> matches)
    {
        if (!ActiveInScene)
            return null;
        if (matches(this, wanted))
            return this;

        foreach (var child in children)
        {
            if (child.FindActive(wanted, matches) is { } found)
                return found;
        }

        return null;
    }
}
