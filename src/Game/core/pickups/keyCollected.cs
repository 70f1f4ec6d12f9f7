/*
 * The key and RunKeys share the key's place: a touch records it there, and a key that wakes at a
 * recorded place hides, so RunKeys.Begin has to come before the track.
 */
namespace Quillorant.Game;

/// <summary>A key. Up to three of a run's keys become the level's stars.</summary>
public sealed class keyCollected : Component
{
    private const int RiderLayer = 14;

    public required Template particleEffect;

    protected override void OnWake()
    {
        if (RunKeys.WasTaken(Object.Position))
            Object.Active = false;
    }

    protected override void OnTriggerBegin(Collider3D other)
    {
        var isRider =
            other.Object is { Name: "3DBikeCol" or "Bip001 Spine1" } or { Tag: "Player" } or { Layer: RiderLayer };
        // Several rider colliders can touch one key; the first deactivates it, and later ones stop
        // here uncounted.
        if (!isRider || !Object.Active)
            return;

        Log.Write("Key Collected....................");
        RunKeys.Take(Object.Position);
        SoundManager.obj?.PlaySource2Clip(SoundSlots.Key, 0);
        Scenes.Spawn(particleEffect, Object.Position);
        Object.Active = false;
    }
}
