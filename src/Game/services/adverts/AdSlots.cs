namespace Quillorant.Game;

/// <summary>How one kind of advert is configured.</summary>
/// <param name="Primaries">In backup mode, the number of slots at the start of the list that are not backups.</param>
public readonly record struct AdPlan(ADSHOWINGTYPE Mode, int Primaries, int Slots);

/// <summary>The load state of one kind of advert, and the choice of the slot to ask next.</summary>
public sealed class AdSlots(Func<AdPlan> plan)
{
    private int rotation = -1;
    private int tries; // since the last rotation, in backup mode

    public ADS State { get; set; } = ADS.NONE;

    /// <summary>The slot that was requested last.</summary>
    public int Index { get; private set; }

    /// <summary>The slot of the last rotation, -1 before the first.</summary>
    public int Rotation => rotation;

    /// <summary>The attempts since the last rotation, in backup mode.</summary>
    public int Tries => tries;

    public bool IsLoaded => State == ADS.IRONSOURCE;

    public bool HasSlot => Index < plan().Slots;

    public int NextByMode() => plan().Mode == ADSHOWINGTYPE.NORMAL ? 0 : Rotate();

    /// <summary>Moves the rotation on, and gives its slot. In backup mode it keeps to the primary slots.</summary>
    public int Rotate()
    {
        var (mode, primaries, slots) = plan();
        rotation++;
        if (mode == ADSHOWINGTYPE.BACKUP_ROTATIONAL)
        {
            tries = 1;
            if (rotation >= primaries)
                rotation = 0;
        }

        if (rotation >= slots)
            rotation = 0;
        return rotation;
    }

    /// <summary>
    /// Whether the SDK is now to be asked: not while an advert is loading or loaded, nor for no slot.
    /// </summary>
    public bool BeginRequest(int index)
    {
        if (State is not (ADS.NONE or ADS.NEWREQUEST))
            return false;

        if (index >= plan().Slots)
        {
            State = ADS.NONE;
            return false;
        }

        (State, Index) = (ADS.LOADING, index);
        return true;
    }

    /// <summary>
    /// Notes a failed load, and gives the slot to try next: every primary one comes before the backups.
    /// </summary>
    public int Fail()
    {
        var (mode, primaries, slots) = plan();
        State = ADS.NEWREQUEST;
        Index++;
        if (mode == ADSHOWINGTYPE.BACKUP_ROTATIONAL)
        {
            if (Index == primaries && tries < primaries)
                Index = 0;
            else if (tries == primaries)
                Index = primaries;
            tries = tries == slots ? 1 : tries + 1;
        }

        if (Index >= slots)
            Index = 0;
        return rotation = Index;
    }

    /// <summary>The advert was shown or has gone stale. A load that is under way goes on.</summary>
    public void Spend()
    {
        if (State != ADS.LOADING)
            State = ADS.NONE;
    }
}
