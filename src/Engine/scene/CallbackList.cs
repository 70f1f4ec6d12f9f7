/*
 * Calls one repeating callback on its components, in ascending Order. Add only parks a component
 * in joining, and the next Run admits it, so a callback can enable others without disturbing the
 * loop. Run also drops those that have stopped or left the callback empty.
 */
namespace Quillorant.Engine;

[Flags]
internal enum Callbacks
{
    None = 0,
    PhysicsStep = 1,
    Frame = 2,
    AfterFrame = 4,
    ImmediateGui = 8,
}

/// <summary>The components that take one of the repeating callbacks, in their order.</summary>
internal sealed class CallbackList(Callbacks callback)
{
    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public void Add(Component component)
    {
        if (((component.Listed | component.Unused) & callback) != 0)
            return;
        component.Listed |= callback;
        joining.Add(component);
    }

    public void Run()
    {
        Admit();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component is { IsRunning: true, HadFirstFrame: true })
                Component.Call(component, callback);

            // Clearing the flag on a drop lets Add take the component again when it restarts.
            if (component.IsRunning && (component.Unused & callback) == 0)
                members[kept++] = component;
            else
                component.Listed &= ~callback;
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    private void Admit()
    {
        foreach (var component in joining)
        {
            var place = members.Count;
            // Equals stay ahead of the newcomer: with orders 0, 0, 5, another 0 lands at index 2.
            while (place > 0 && members[place - 1].Order > component.Order)
                place--;
            members.Insert(place, component);
        }

        joining.Clear();
    }
}
