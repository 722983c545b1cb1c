/// <summary>Wires the ways between a level's rooms, and what a restart at each check point must put back.</summary>
internal sealed class Links(Level level, Dictionary<Room, RoomSite> sites, Dictionary<Thing, GameObject> placed)
{
    /// <summary>Far enough down that a hero who leaves a room by falling is caught, not killed.</summary>
    private const float NoDeadHeight = -1000;

    /// <summary>How far below the view a falling hero is caught: deeper than the foot of an arrival stalk.</summary>
    private const float CatchDepth = 6;

    public void Connect()
    {
        foreach (var (thing, source) in placed)
        {
            // Reuses a transition that the template already carries, so that the object does not
            // end up with two.
            if (thing.To is { } to)
                Aim(source.GetComponent<Transition>() ?? source.AddComponent<Transition>(), thing.Room, level.Find(to));
            if (thing.ToLevel is { } toLevel)
                source.RequireComponent<Pipe>().TransitionLevel = toLevel.Text;
            // Only a pipe that leads somewhere gets a mouth trigger. One that merely receives the
            // hero has neither target, and an entrance kind is left out.
            if (thing is { Pipe: { } shape, Kind: not { IsEntrance: true } } && (thing.To ?? thing.ToLevel) is not null)
                OpenMouth(sites[thing.Room], shape, source.RequireComponent<Pipe>());
        }

        // Check points are numbered from 0 in the order of the level's things, across all rooms,
        // so reordering the things renumbers them.
        foreach (var (index, thing) in level.Things.Where(thing => thing.Is("check-point")).Index())
            SetUpCheckPoint(placed[thing], thing.Room, index);
        foreach (var room in level.Rooms.Where(room => room.FallTo is not null))
        {
            // The volume spans the room's width and reaches from 12 to 6 units below its bottom,
            // so the hero is out of view before he touches it.
            var below = new Rect(room.Left, Room.Bottom - 2 * CatchDepth, room.Right - room.Left, CatchDepth);
            Aim(sites[room].PlaceVolume("triggers/door", below).RequireComponent<Transition>(), room, level.Find(room.FallTo!));
        }
    }

    private static void OpenMouth(RoomSite site, PipeShape shape, Pipe pipe)
    {
        // Centred half an outward step outside the mouth, where the hero stands before he enters.
        var trigger = site.Place("triggers/pipe-mouth", shape.Mouth + shape.Outward / 2).RequireComponent<PipeTrigger>();
        (trigger.Pipe, trigger.InDirection) = (pipe, shape.Entry);
    }

    /// <summary>
    /// Fills in a transition from one room to the place of an arrival, which must already have its
    /// object.
    /// </summary>
    private void Aim(Transition transition, Room from, Thing arrival)
    {
        var (room, destination) = (arrival.Room, placed[arrival]);
        transition.PipeOut = destination.GetComponent<Pipe>();
        transition.BeanUp = destination.GetComponentInChildren<Bean>();
        // The plain position serves only when the arrival is neither a pipe nor a stalk. With a
        // pipe, for instance, PipeOut is set and this stays null.
        transition.DestPosition = transition is { PipeOut: null, BeanUp: null } ? destination.Transform : null;
        (transition.FixedCamera, transition.FixedCameraOffset) = (room.IsOneScreen, arrival.Position.X - room.Left);
        (transition.Music, transition.FastMusic, transition.DamageSound) = sites[room].Sounds;
        (transition.DisableBacks, transition.EnableBacks) = ([.. sites[from].Backs], [.. sites[room].Backs]);
        transition.Swim = room.Theme.Flooded;
        // The room arrived in has a catching volume below its view, so the height of death must
        // lie beneath that. Other rooms keep the transition's own value.
        if (room.FallTo is not null)
            transition.DeadHeight = NoDeadHeight;
    }

    private void SetUpCheckPoint(GameObject target, Room room, int index)
    {
        var checkPoint = target.RequireComponent<CheckPoint>();
        (checkPoint.Index, checkPoint.InWater) = (index, room.Theme.Flooded);
        // The stage is built with this room's music and backdrops, so a restart here has nothing
        // to switch.
        if (room == level.Start.Room)
            return;

        var audio = target.GetComponent<ChangeAudio>() ?? target.AddComponent<ChangeAudio>();
        (audio.Music, audio.FastMusic, audio.DamageSound) = sites[room].Sounds;
        // Starts disabled. It swaps the starting room's backdrops, active when the level is built,
        // for those of the check point's room.
        var activation = target.GetComponent<Activation>() ?? target.AddComponent<Activation>();
        (activation.Enabled, activation.DisableObjects, activation.EnableObjects) =
            (false, [.. sites[level.Start.Room].Backs], [.. sites[room].Backs]);
    }
}
