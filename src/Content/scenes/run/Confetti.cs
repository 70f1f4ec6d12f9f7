/*
 * Fills a canvas with falling paper: Shower scatters the scraps, and OnFrame moves and turns each
 * one. The dice have a fixed seed, so the scatter repeats from one shower to the next.
 */
namespace Quillorant.Content;

/// <summary>A scrap of paper that tumbles down a canvas, and starts again from the top.</summary>
public sealed class Confetti(float speed, float phase) : Component
{
    private const int Scraps = 60;
    private const float Top = 520;
    private const float HalfWidth = 880;

    public static SceneObject Shower()
    {
        var (shower, dice) = (new SceneObject("Confetti"), new Dice(7));
        for (var i = 0; i < Scraps; i++)
        {
            // Columns run evenly from x = -880 to about 851, while heights vary from 420 to 1560,
            // so the scraps arrive staggered.
            var at = new Vector2(HalfWidth * (2f * i / Scraps - 1), Top + dice.Range(-100, 2 * Top));
            shower.Picture("Scrap", null, at, new(dice.Range(12f, 20), 10), dice.Pick(Effects.PartyColors))
                .Object.Add(new Confetti(dice.Range(150f, 300), dice.Range(0f, 360)));
        }

        return shower;
    }

    protected override void OnFrame()
    {
        var turn = phase + GameTime.RealNow * speed;
        var at = Object.LocalPosition + new Vector3(50 * Maths.Sin(turn * 0.7f), -speed, 0) * GameTime.FrameLength;
        // Only the height is reset; the scrap keeps its column.
        Object.LocalPosition = at.Y < -Top ? at.With(y: Top) : at;
        Object.LocalAngles = new(turn * 1.7f, 0, turn);
    }
}
