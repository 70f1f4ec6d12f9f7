namespace Quillorant.Game;

/// <summary>Cycles the picture on its object through the four pictures of the more-games button.</summary>
public sealed class Moregamesanim : Component
{
    public const string PathPrefix = "Moregamestex/M";
    public const int PictureCount = 4;

    public float speed = 0.5f; // seconds for each picture

    private int shown; // from 1

    protected override void OnFirstFrame() => Every(speed, ShowNext, after: speed);

    private void ShowNext()
    {
        shown = shown % PictureCount + 1;
        Object.Need<Picture>().Image = Catalog.Load<Image>(PathPrefix + shown);
    }
}
