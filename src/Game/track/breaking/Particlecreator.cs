namespace Quillorant.Game;

/// <summary>Sprays an effect at each of its children after a solid contact.</summary>
public sealed class Particlecreator : Component
{
    public required Template effect;
    public float Timet; // the delay
    public float Destroytime;

    protected override void OnContactBegin(Collider3D other) => StartRoutine(Spray());

    private IEnumerator<Wait> Spray()
    {
        yield return Wait.Seconds(Timet);
        foreach (var place in Object.Children)
            Scenes.Spawn(effect, place.Position, place.Rotation).Destroy(Destroytime);
    }
}
