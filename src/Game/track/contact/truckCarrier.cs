namespace Quillorant.Game;

/// <summary>A truck that shuts its gate behind the bike, carries it over a gap and lets it off.</summary>
public sealed class truckCarrier : Component
{
    private const int FramesBeforeLeaving = 60;
    private const float StepPerFrame = 0.1f;

    public required SceneObject backGate;
    public required SceneObject frontGate;
    public required SceneObject MoveObj;

    /// <summary>The truck drives until it has passed this object's x.</summary>
    public required SceneObject targetObj;
    public float posToIncrease; // how far the gates travel

    private SceneObject? targetReference;
    private bool canMove;
    private int count;
    private bool frontGateOpen;

    public bool HasArrived => frontGateOpen;

    private SceneObject BikeSet => targetReference!.Parent!.Parent!;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (!other.IsFrontWheel() || targetReference is not null)
            return;
        StartRoutine(delaytoMove());
        targetReference = other.Object;
        BikeSet.SetParent(MoveObj);
    }

    protected override void OnFrame()
    {
        // The truck steps by frames, which go on in a pause.
        if (!canMove || GameTime.Delta == 0 || ++count < FramesBeforeLeaving)
            return;

        if (MoveObj.Position.X <= targetObj.Position.X)
            MoveObj.Translate(new(StepPerFrame, 0, 0));
        else if (!frontGateOpen)
            Release();
    }

    private IEnumerator<Wait> delaytoMove()
    {
        yield return Wait.Seconds(2);
        canMove = true;
        MoveGate(backGate, posToIncrease);
    }

    private void Release()
    {
        // A crash on the way takes the bike apart, and what is left of it stays where it is.
        if (targetReference!.IsWithin(MoveObj))
            BikeSet.SetParent(RBike.obj?.BikeParent);
        MoveGate(frontGate, -posToIncrease);
        frontGateOpen = true;
    }

    private static void MoveGate(SceneObject gate, float rise) =>
        Tween.MoveTo(gate, y: gate.Position.Y + rise, time: 0.2f, ease: Ease.Spring);
}
