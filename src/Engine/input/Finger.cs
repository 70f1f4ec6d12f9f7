namespace Quillorant.Engine;

public enum FingerPhase
{
    Down,
    Moved,
    Resting,
    Lifted,
}

/// <summary>A finger on the screen in this frame, the frame in which it lifts included.</summary>
/// <param name="Id">The lowest number that was free when it came down.</param>
/// <param name="Delta">How far it has moved since the last frame.</param>
public readonly record struct Finger(int Id, Vector2 Position, Vector2 Delta, FingerPhase Phase);

/// <summary>What puts a finger on the screen.</summary>
internal enum FingerSource
{
    Mouse,
    Touch,
    Key,
    Wheel,
}

/// <summary>The fingers on the screen, each known by its source and that source's own number for it.</summary>
internal sealed class Hand
{
    private readonly List<(FingerSource Source, long Number)> owners = [];

    public List<Finger> Fingers { get; } = [];

    public FingerSource SourceOf(int index) => owners[index].Source;

    public long NumberOf(int index) => owners[index].Number;

    public bool Has(FingerSource source, long number) => owners.Contains((source, number));

    public void BeginFrame()
    {
        for (var i = Fingers.Count - 1; i >= 0; i--)
        {
            if (Fingers[i].Phase == FingerPhase.Lifted)
                RemoveAt(i);
            else
                Fingers[i] = Fingers[i] with { Delta = default, Phase = FingerPhase.Resting };
        }
    }

    public void Press(FingerSource source, long number, Vector2 position)
    {
        if (Has(source, number))
            return;

        var id = 0;
        while (Fingers.Exists(finger => finger.Id == id))
            id++;
        owners.Add((source, number));
        Fingers.Add(new(id, position, default, FingerPhase.Down));
    }

    public void Move(FingerSource source, long number, Vector2 position)
    {
        var i = owners.IndexOf((source, number));
        if (i < 0 || Fingers[i].Position == position || Fingers[i].Phase == FingerPhase.Lifted)
            return;

        var finger = Fingers[i];
        Fingers[i] = finger.Phase == FingerPhase.Down
            ? finger with { Position = position }
            : new(finger.Id, position, finger.Delta + position - finger.Position, FingerPhase.Moved);
    }

    public void Lift(FingerSource source, long number)
    {
        var i = owners.IndexOf((source, number));
        if (i >= 0)
            Fingers[i] = Fingers[i] with { Phase = FingerPhase.Lifted };
    }

    private void RemoveAt(int index)
    {
        Fingers.RemoveAt(index);
        owners.RemoveAt(index);
    }
}
