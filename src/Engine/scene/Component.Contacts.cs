/*
 * Turns a contact report into one of twelve overridable methods, chosen by the collider's
 * dimension, whether a trigger is involved, and the phase. Hear is the way in, and a component
 * overrides just the methods it needs. The defaults do nothing and, unlike those of the repeating
 * callbacks, do not mark themselves as unused.
 */
namespace Quillorant.Engine;

// Contacts arrive after each physics step, on the collider's object and on its body's object.
public abstract partial class Component
{
    protected virtual void OnContactBegin(Collider2D other) { }

    protected virtual void OnContactStay(Collider2D other) { }

    protected virtual void OnContactEnd(Collider2D other) { }

    protected virtual void OnTriggerBegin(Collider2D other) { }

    protected virtual void OnTriggerStay(Collider2D other) { }

    protected virtual void OnTriggerEnd(Collider2D other) { }

    protected virtual void OnContactBegin(Collider3D other) { }

    protected virtual void OnContactStay(Collider3D other) { }

    protected virtual void OnContactEnd(Collider3D other) { }

    protected virtual void OnTriggerBegin(Collider3D other) { }

    protected virtual void OnTriggerStay(Collider3D other) { }

    protected virtual void OnTriggerEnd(Collider3D other) { }

    /// <summary>
    /// The trigger flag comes from the caller and is not read from the other collider. Neither
    /// Enabled nor IsRunning is checked, so a disabled component hears too, and an exception in an
    /// override passes to the caller. For example, a Collider3D with true and End goes to
    /// OnTriggerEnd(Collider3D).
    /// </summary>
    internal void Hear(ContactPhase phase, bool trigger, Collider other)
    {
        switch (other, trigger, phase)
        {
            case (Collider2D flat, false, ContactPhase.Begin): OnContactBegin(flat); break;
            case (Collider2D flat, false, ContactPhase.Stay): OnContactStay(flat); break;
            case (Collider2D flat, false, ContactPhase.End): OnContactEnd(flat); break;
            case (Collider2D flat, true, ContactPhase.Begin): OnTriggerBegin(flat); break;
            case (Collider2D flat, true, ContactPhase.Stay): OnTriggerStay(flat); break;
            case (Collider2D flat, true, ContactPhase.End): OnTriggerEnd(flat); break;
            case (Collider3D solid, false, ContactPhase.Begin): OnContactBegin(solid); break;
            case (Collider3D solid, false, ContactPhase.Stay): OnContactStay(solid); break;
            case (Collider3D solid, false, ContactPhase.End): OnContactEnd(solid); break;
            case (Collider3D solid, true, ContactPhase.Begin): OnTriggerBegin(solid); break;
            case (Collider3D solid, true, ContactPhase.Stay): OnTriggerStay(solid); break;
            case (Collider3D solid, true, ContactPhase.End): OnTriggerEnd(solid); break;
        }
    }
}
