/*
 * Gives the physics tests their building blocks, laid out in the plane z 0. Box, Ball and Hero
 * each place an object, add its colliders and return a Listener on it. A test then steers through
 * the Listener's Pace and Reaction, steps the engine, and reads Contacts, Hits and Visits in the
 * order in which the engine delivered them.
 */
namespace Tavren.Platform.Tests;

/// <summary>Builds floors, balls and a hero, and records what they hear.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// The position is the box's centre, and it gets no Rigidbody. A depth of 4 reaches from z -2
    /// to 2, well past the balls and the hero.
    /// </summary>
    protected static Listener Box(float x, float y, float width = 1, float height = 1, bool isVolume = false)
    {
        var box = Place("Box", x, y);
        box.AddComponent<BoxCollider>(collider => (collider.Size, collider.IsVolume) = (new Vector3(width, height, 4), isVolume));
        return box.AddComponent<Listener>();
    }

    /// <summary>Separate unit boxes whose tops are at y 0.</summary>
    protected static void Row(int from, int to)
    {
        // Both ends are included, so Row(0, 3) makes four boxes. Neighbours touch at the halves,
        // such as x 0.5, and those seams are what many tests aim at.
        for (var x = from; x <= to; x++)
            Box(x, -0.5f);
    }

    /// <summary>
    /// A Walking ball falls and is stopped by what it meets. With FreezeAll it stays on the path
    /// that Pace gives it and still hears of contacts.
    /// </summary>
    protected static Listener Ball(float x, float y, BodyConstraints constraints = BodyConstraints.Walking, float radius = 0.4f)
    {
        var ball = Place("Ball", x, y);
        ball.AddComponent<Rigidbody>(body => body.Constraints = constraints);
        ball.AddComponent<SphereCollider>(collider => collider.Radius = radius);
        return ball.AddComponent<Listener>();
    }

    /// <summary>A mover on a kinematic body with its origin at the feet, and a second capsule on a child.</summary>
    protected static Listener Hero(float x, float y)
    {
        var hero = Place("Hero", x, y);
        var center = new Vector3(0, 0.5f, 0);
        hero.AddComponent<Rigidbody>(body => body.IsKinematic = true);
        hero.AddComponent<CharacterMover>(mover => (mover.Center, mover.Height, mover.Radius) = (center, 0.8f, 0.3f));
        // This capsule has the mover's measures and lies exactly on it, so whatever meets the hero
        // meets two colliders.
        new GameObject("Capsule", hero.Transform)
            .AddComponent<CapsuleCollider>(capsule => (capsule.Center, capsule.Height, capsule.Radius) = (center, 0.8f, 0.3f));
        return hero.AddComponent<Listener>();
    }

    private static GameObject Place(string name, float x, float y) => new(name) { Transform = { Position = new Vector3(x, y, 0) } };

    /// <summary>
    /// Moves its object by Pace and records the callbacks that reach it. It sits on the same object
    /// as the collider, which the Collider property looks up.
    /// </summary>
    protected sealed class Listener : Component
    {
        public List<Contact> Contacts { get; } = [];
        public List<MoverHit> Hits { get; } = [];
        public List<string> Visits { get; } = [];
        /// <summary>
        /// Runs for contacts and mover hits alike, after the entry is recorded, so it already finds
        /// the current one in its list. Null means nothing more than recording.
        /// </summary>
        public Action<Collider>? Reaction { get; set; }

        /// <summary>Units a second, by the mover where there is one, else by position.</summary>
        public Vector3 Pace { get; set; }
        public Vector3 Position => Transform.Position;
        public Collider Collider => RequireComponent<Collider>();

        protected override void OnPhysicsStep()
        {
            // For a hero this finds the mover, since the second capsule is on a child. Move sweeps
            // and can be stopped, whereas adding to the position below sets the new place
            // outright.
            if (Collider is CharacterMover mover)
                mover.Move(Pace * Time.Delta);
            else
                Transform.Position += Pace * Time.Delta;
        }

        protected override void OnContact(Contact contact)
        {
            Contacts.Add(contact);
            Reaction?.Invoke(contact.Collider);
        }

        protected override void OnMoverHit(MoverHit hit)
        {
            Hits.Add(hit);
            Reaction?.Invoke(hit.Collider);
        }

        protected override void OnVolumeEnter(Collider other) => Visits.Add($"enter {other.Name}");

        protected override void OnVolumeStay(Collider other) => Visits.Add("stay");

        protected override void OnVolumeExit(Collider other) => Visits.Add($"exit {other.Name}");
    }
}
