using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Brimlake.Platform;

/// <summary>
/// Collects contact starts and trigger ends from Aether, and tells the behaviours after the step, when game
/// code may safely move, hide or create bodies. Nothing is told about or to an object hidden or destroyed by then.
/// </summary>
internal sealed class ContactReporter
{
    private readonly List<ContactNotice> _pending = [];

    public ContactReporter(ContactManager manager)
    {
        manager.BeginContact = OnBegin;
        manager.EndContact = OnEnd;
        manager.ContactFilter = Wanted;
    }

    public void Dispatch(Scene scene)
    {
        try
        {
            foreach (ContactNotice notice in _pending)
            {
                if (!notice.A.GameObject.ActiveInHierarchy || !notice.B.GameObject.ActiveInHierarchy) continue;
                Tell(scene, notice.A, notice.B, notice);
                Tell(scene, notice.B, notice.A, notice);
            }
        }
        finally
        {
            _pending.Clear();
        }
    }

    /// <summary>
    /// A pair with a trigger in it makes a contact only if one of the two objects listens for triggers: Aether
    /// would otherwise test the overlap of every box in flight with its neighbours each step, for nobody.
    /// </summary>
    private static bool Wanted(Fixture a, Fixture b) =>
        !(a.IsSensor || b.IsSensor) || ListensForTriggers(a) || ListensForTriggers(b);

    private static bool ListensForTriggers(Fixture fixture) =>
        fixture.Tag is Collider2D collider && BehaviourHookTable.ListensForTriggers(collider.GameObject);

    private bool OnBegin(Contact contact)
    {
        Queue(contact, begin: true);
        return true;
    }

    private void OnEnd(Contact contact) => Queue(contact, begin: false);

    private void Queue(Contact contact, bool begin)
    {
        bool trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        if (!begin && !trigger) return;
        _pending.Add(new ContactNotice((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag, begin, trigger));
    }

    private static void Tell(Scene scene, Collider2D self, Collider2D other, ContactNotice notice)
    {
        GameObject obj = self.GameObject;
        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || !obj.ActiveInHierarchy) continue;
            if (!notice.Trigger) scene.Run(b, other.AsContact, static (b, c) => b.CallOnCollisionEnter2D(c));
            else if (notice.Begin) scene.Run(b, other, static (b, o) => b.CallOnTriggerEnter2D(o));
            else scene.Run(b, other, static (b, o) => b.CallOnTriggerExit2D(o));
        }
    }
}
