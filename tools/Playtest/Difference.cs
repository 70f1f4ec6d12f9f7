namespace Quillorant.Playtest;

/// <summary>How two pictures of the same size differ, pixel by pixel, in their colours.</summary>
internal readonly record struct Difference(double Share, int Most)
{
    /// <param name="by">By how much a channel may differ before its pixel counts as changed.</param>
    public static Difference Between(Pixels a, Pixels b, int by)
    {
        var (changed, most) = (0, 0);
        for (var i = 0; i < a.Bytes.Length; i += 4)
        {
            var difference = 0;
            for (var channel = 0; channel < 3; channel++)
                difference = Math.Max(difference, Math.Abs(a.Bytes[i + channel] - b.Bytes[i + channel]));
            most = Math.Max(most, difference);
            if (difference > by)
                changed++;
        }

        return new(changed / (a.Bytes.Length / 4.0), most);
    }
}
