namespace Quillorant.Engine;

/// <summary>
/// Keeps the bodies of the physics worlds at finite places and speeds. A body that a script or a step has left
/// without them would spread its fault to every body that it touches, and the libraries stop the game at the next
/// step; so it is put back, at rest, where it stood before the last sound step, and the ride goes on from there.
/// </summary>
internal sealed class SoundSteps
{
    private const int NamesLogged = 4;

    private readonly List<BodyLink> unsound = [];
    private bool wasFaulty;

    /// <summary>Runs the steps of the worlds, with the bodies put back if they are unsound before or after it.</summary>
    public void Take(List<BodyLink> dynamics, World2D flat, World3D solid)
    {
        var isFaulty = PutBackUnsound(dynamics, "before the step");
        foreach (var link in dynamics)
            link.KeepIfSound();

        try
        {
            flat.Step();
            solid.Step();
            isFaulty |= PutBackUnsound(dynamics, "after the step");
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // The libraries check the numbers that they are given, and a fault further in stops the step too: either
            // way it stopped part of the way through, and no body's state can be trusted.
            isFaulty = true;
            Report($"the step stopped ({fault.GetType().Name}: {fault.Message})", dynamics);
            foreach (var link in dynamics)
                link.PutBack();
        }

        wasFaulty = isFaulty;
    }

    private bool PutBackUnsound(List<BodyLink> dynamics, string when)
    {
        unsound.Clear();
        foreach (var link in dynamics)
        {
            if (!link.IsSound)
                unsound.Add(link);
        }

        if (unsound.Count == 0)
            return false;

        Report($"not a finite place or speed {when}", unsound);
        foreach (var link in unsound)
            link.PutBack();
        return true;
    }

    /// <summary>Once for a run of faulty steps, as a body that is put back may fail again at once.</summary>
    private void Report(string what, List<BodyLink> links)
    {
        if (wasFaulty)
            return;

        var names = links.Select(link => link.Object.Name).Distinct().ToList();
        var more = names.Count > NamesLogged ? $" and {names.Count - NamesLogged} more" : "";
        Log.Write($"Physics: {what}: {string.Join(", ", names.Take(NamesLogged))}{more} put back where they last stood");
    }
}
