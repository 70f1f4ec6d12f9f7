namespace Quillorant.Game;

/// <summary>Lights one picture for each key collected in this run.</summary>
public sealed class KeyTally : Component
{
    public required SceneObject[] keys;

    // After the frame's other steps, so that the count of the last run never shows.
    protected override void OnAfterFrame()
    {
        for (var i = 0; i < keys.Length; i++)
        {
            var isCollected = i < Menu_Quillorant.keyCollectedNumber;
            if (isCollected && !keys[i].Active)
                Tween.ScaleFrom(keys[i], factor: 2.4f, time: 0.45f, ease: Ease.OutBack, realTime: true);
            keys[i].Active = isCollected;
        }
    }
}
