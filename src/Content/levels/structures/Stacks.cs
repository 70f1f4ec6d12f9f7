/*
 * Fills the room between a riding surface and its floor with freight containers or with logs,
 * working from the site's lines and its repeatable dice. Containers are stacked from the surface
 * down, and thick logs from the floor up beneath a row of thin ones.
 */
namespace Quillorant.Content;

/// <summary>Freight containers, two abreast, stacked down from the surface to the floor.</summary>
public sealed class ContainerStack : Structure
{
    public const float Length = 6;
    public const float Height = 2.5f;

    public override bool IsMassive => true;

    public override void Draw(Site site)
    {
        var (dice, top) = (site.Dice(), site.Top);
        // Whole containers are stretched or squeezed to fit: a width of 20 gives 3, each scaled by
        // 1.11. At least one also keeps the scale from dividing by zero.
        var count = Math.Max(1, (int)MathF.Round(top.Width / Length));
        var scale = new Vector3(top.Width / count / Length, 1, 1);
        for (var i = 0; i < count; i++)
        {
            var x = top.Start.X + top.Width * (i + 0.5f) / count;
            // Here y is the top of a layer, counted from the start of the surface alone. The 0.05
            // stops rounding from adding a layer below the floor.
            for (var y = top.Start.Y; y > site.Floor.HeightAt(x) + 0.05f; y -= Height)
            {
                site.Meshes.At(x)
                    .Add(dice.Pick(YardProps.Containers), new(x, y - Height, -1), scale: scale)
                    .Add(dice.Pick(YardProps.Containers), new(x, y - Height, 1), scale: scale);
            }
        }
    }
}

/// <summary>Logs across the track: a close row of thin ones to ride on, and thick ones under them.</summary>
public sealed class LogStack : Structure
{
    private const float Thin = 0.22f;
    private const float Thick = 0.42f;

    public override bool IsMassive => true;

    public override void Draw(Site site)
    {
        var (dice, top) = (site.Dice(), site.Top);
        // Slightly less than a thin log's diameter, so the row has no gaps.
        foreach (var stretch in top.Stretches(1.9f * Thin))
            Lay(stretch.Below(Thin * 0.85f).XY(), Thin);

        var (row, highest) = (0, top.Highest);
        for (var y = site.Floor.HeightAt(top.Start.X + top.Width / 2) + 0.1f; y < highest; y += Thick * 1.7f)
        {
            // Every other row moves over by one radius, so its logs lie in the hollows of the row
            // below.
            for (var x = top.Start.X + Thick * (1 + row++ % 2); x < top.End.X - Thick / 2; x += 2 * Thick)
            {
                // Room left under the thin logs. A room of 0.3 gives a log of that radius, 0.1
                // still gives a thin one, and none is laid at zero or less.
                var room = top.HeightAt(x) - Thin * 1.6f - y;
                if (room > 0)
                    Lay(new(x, y), Math.Clamp(room, Thin, Thick));
            }
        }

        void Lay(Vector2 at, float radius) => site.Meshes.At(at.X).Add(
            YardProps.Log, at.WithZ(), new(0, 0, dice.Range(0f, 90)), new(radius, radius, dice.Range(2.05f, 2.3f)),
            Color.White.Shade(dice.Range(0.85f, 1)));
    }
}
