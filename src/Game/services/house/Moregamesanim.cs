/*
 * Runs an endless round of four timed steps: each shows its picture and schedules the next through
 * After, and the fourth leads back to the first. OnFirstFrame loads the pictures before it
 * schedules the first step, so the object keeps its own picture until then.
 */
namespace Quillorant.Game;

/// <summary>Cycles the picture on its object through the four pictures of the more-games button.</summary>
public sealed class Moregamesanim : Component
{
    public const string PathPrefix = "Moregamestex/M";
    public const int PictureCount = 4;

    public Image? M1;
    public Image? M2;
    public Image? M3;
    public Image? M4;
    public float speed = 0.5f; // seconds for each picture

    public void Moregame1() => Show(M1, Moregame2);

    public void Moregame2() => Show(M2, Moregame3);

    public void Moregame3() => Show(M3, Moregame4);

    public void Moregame4() => Show(M4, Moregame1);

    protected override void OnFirstFrame()
    {
        (M1, M2, M3, M4) = (Load(1), Load(2), Load(3), Load(4));
        After(speed, Moregame1);
    }

    private static Image? Load(int number) => Catalog.Load<Image>(PathPrefix + number);

    /// <summary>
    /// The speed is read at each step, so a change counts from the next picture on. A picture that
    /// is null is assigned as it is, and the round continues.
    /// </summary>
    private void Show(Image? picture, Action next)
    {
        Object.Need<Picture>().Image = picture;
        After(speed, next);
    }
}
