/*
 * Samples the easing curves as plain functions, with no game running: the values of Ease are held
 * to their two ends, and the elastic one also to the shape of its swing.
 */
namespace Quillorant.Tests;

public sealed class EaseTests
{
    [Fact]
    public void Every_ease_starts_at_nothing_and_ends_at_the_whole_change()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 3);
            Assert.Equal(1, ease.At(1), 3);
            // Catches a curve that reaches 1 only by a jump at the end.
            Assert.Equal(1, ease.At(0.999f), 1);
        }
    }

    [Fact]
    public void The_elastic_ease_overshoots_early_and_swings_back_ever_less()
    {
        var samples = Enumerable.Range(1, 99).Select(step => Ease.OutElastic.At(step / 100f)).ToList();

        Assert.True(samples.Max() > 1.3f);
        Assert.True(samples.Take(20).Max() > samples.Skip(20).Max());
        Assert.Contains(samples.Skip(20), sample => sample < 1);
        Assert.All(samples.Skip(60), sample => Assert.Equal(1, sample, 1));
    }
}
