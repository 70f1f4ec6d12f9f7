/*
 * Steps the requests in the order they were added. Stop and Settle only end them and Run removes
 * them after its loop, so a callback may add or stop tweens meanwhile; what it adds waits for the
 * next Run. Value tweens aside, an object has at most one begun tween of a kind.
 */
namespace Quillorant.Engine;

/// <summary>Plays the requested tweens and settles which of two on one object goes on.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenRequest> requests = [];

    public void Add(TweenRequest request) => requests.Add(request);

    public void Stop(SceneObject target)
    {
        foreach (var request in requests)
        {
            if (request.Target == target)
                request.Stop();
        }
    }

    /// <summary>Puts a value that is on its way back to rest there now.</summary>
    public void Settle(SceneObject target, Channel channel)
    {
        foreach (var request in requests)
        {
            // A return still in its delay counts too, since it has already moved the object off
            // its rest.
            if (request.Target == target && request.ReturnsToRest && request.Changes(channel))
                request.Stop();
        }
    }

    public void Run()
    {
        for (int i = 0, count = requests.Count; i < count; i++)
        {
            var request = requests[i];
            if (!request.Target.ActiveInScene)
            {
                // Other tweens are just not ticked, so neither their delay nor their time passes.
                if (request.ReturnsToRest || request.Target.IsDestroyed)
                    request.Stop();
            }
            else if (!request.IsOver && request.Tick() && (request.HasBegun || TryBegin(request)))
            {
                App.Current.Guard(request.Target, request, static playing => playing.Play());
            }
        }

        requests.RemoveAll(static request => request.IsOver);
    }

    private bool TryBegin(TweenRequest request)
    {
        foreach (var other in requests)
        {
            if (other is not { HasBegun: true, IsOver: false } || !request.Competes(other))
                continue;

            // Asking for the same tween again, even in each frame, lets the running one go on
            // instead of restarting it.
            if (request.Repeats(other))
            {
                request.Stop();
                return false;
            }

            other.Stop();
        }

        // Comes after the others are stopped, because Begin reads its start from the value they
        // leave.
        request.Begin();
        return true;
    }
}
