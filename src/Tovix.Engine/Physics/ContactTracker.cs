/*
 * Turns overlaps between colliders into enter, stay and exit calls, with one Ear for each
 * registered listener. Step has all the ears find what their colliders touch, then clears the
 * IsFresh marks, and then has the ears tell their listeners. An ear keeps in _known what its
 * listener has been told of, and the difference between that and the latest finds decides which
 * call is due.
 */
namespace Tovix.Engine;

/// <summary>Finds what touches each <see cref="IContactListener"/>. Pairs that nobody listens to are never tested.</summary>
internal sealed class ContactTracker
{
    private readonly List<Ear> _ears = [];
    /// <summary>
    /// Runs parallel to the collider list of the current step: the box at an index belongs to the
    /// collider at that index.
    /// </summary>
    private readonly List<Rect> _bounds = [];

    public void Listen(Component listener)
    {
        foreach (var ear in _ears)
        {
            if (ear.Listener == listener) return;
        }

        _ears.Add(new Ear(listener));
    }

    public void Step(List<Collider> colliders)
    {
        _ears.RemoveAll(static ear => ear.IsFinished);
        if (_ears.Count == 0) return;

        // Everything is found before anything is told, so that both sides of a contact see the same moment.
        _bounds.Clear();
        foreach (var collider in colliders) _bounds.Add(collider.Reach);
        foreach (var ear in _ears) ear.Find(colliders, _bounds);
        foreach (var collider in colliders) collider.IsFresh = false;
        // A handler may register another listener while this runs, so the loop goes by index up to
        // a count taken beforehand; a new ear waits for the next step.
        for (int i = 0, count = _ears.Count; i < count; i++) _ears[i].Tell();
    }

    private sealed class Ear(Component listener)
    {
        /// <summary>
        /// _unbroken holds those finds where neither side is fresh. A known collider that was
        /// switched off and on again between two steps is in _found but not in _unbroken, so it
        /// gets an exit and then an enter.
        /// </summary>
        private readonly List<Collider> _own = [], _known = [], _found = [], _unbroken = [];

        public Component Listener => listener;

        /// <summary>
        /// A listener that was switched off stays while it still knows contacts, so that Tell can
        /// send their exits first.
        /// </summary>
        public bool IsFinished => listener.IsDestroyed || (!listener.IsRunning && _known.Count == 0);

        private bool IsListening => listener.IsRunning && _own.Exists(static own => own.IsRunning);

        public void Find(List<Collider> colliders, List<Rect> bounds)
        {
            _own.Clear();
            _found.Clear();
            _unbroken.Clear();
            // The lists are already empty here, so Tell ends all the known contacts.
            if (!listener.IsRunning) return;

            Gather(listener.Owner, withChildren: listener.Find<Collider>() is null || listener.Find<RigidBody>() is not null);
            foreach (var own in _own)
            {
                var reach = own.Reach;
                for (var i = 0; i < bounds.Count; i++)
                {
                    if (reach.Overlaps(bounds[i])) Test(own, colliders[i]);
                }
            }
        }

        public void Tell()
        {
            for (var i = 0; i < _known.Count; i++)
            {
                var other = _known[i];
                if (_unbroken.Contains(other)) continue;
                // Removing shifts the later entries down, so the index steps back to avoid
                // skipping one.
                _known.RemoveAt(i--);
                Call(static (target, other) => target.OnContactExit(other), other);
            }

            foreach (var other in _found)
            {
                // An earlier handler of this step may have switched either side off.
                if (!other.IsRunning || !IsListening) continue;
                if (_known.Contains(other)) Call(static (target, other) => target.OnContactStay(other), other);
                else
                {
                    _known.Add(other);
                    Call(static (target, other) => target.OnContactEnter(other), other);
                }
            }
        }

        private void Test(Collider own, Collider other)
        {
            if (_own.Contains(other) || !own.Overlaps(other)) return;
            // Two own colliders may touch the same other one; it is listed once, and one unbroken
            // pair is enough to keep the contact going.
            if (!_found.Contains(other)) _found.Add(other);
            if (!own.IsFresh && !other.IsFresh) _unbroken.Add(other);
        }

        private void Gather(SceneObject from, bool withChildren)
        {
            for (var i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is Collider { IsRunning: true } collider) _own.Add(collider);
            }

            for (var i = 0; withChildren && i < from.Children.Count; i++)
            {
                // A child with a body of its own is left out together with everything below it.
                if (from.Children[i].Find<RigidBody>() is null) Gather(from.Children[i], withChildren);
            }
        }

        private void Call(Action<IContactListener, Collider> call, Collider other)
        {
            try
            {
                if (!listener.IsDestroyed) call((IContactListener)listener, other);
            }
            catch (Exception exception)
            {
                listener.App.Report(exception);
            }
        }
    }
}
