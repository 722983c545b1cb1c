/*
 * Turns an animator document and the chain that it extends into one controller. The chain is
 * gathered with its base first, then each section is merged so that the extending document's
 * entries win. Parameters are read before clips and clips before layers, because clips refer to
 * parameters by index and states look up their clips by name. Channels and pictures collect in the
 * controller while clips are read. An unknown parameter, clip, state or method name throws an
 * error at its node.
 */
using System.Globalization;

namespace Tavren.Platform;

/// <summary>Reads an animator file, with those that it extends.</summary>
internal sealed class AnimatorReader(ContentLibrary content)
{
    private readonly AnimatorController _Controller = new();
    private readonly List<ContentNode> _Documents = [];

    public AnimatorController Read(ContentNode document)
    {
        Gather(document);
        foreach (var (name, kind) in Merge("Parameters"))
        {
            var known = Enum.TryParse<AnimatorParameterKind>(kind.Text, ignoreCase: true, out var parsed);
            _Controller.Parameters.Add(
                new(Animator.Hash(name), known ? parsed : throw kind.Error($"'{kind.Text}' is no kind of parameter")));
        }

        foreach (var (name, clip) in Merge("Clips"))
            _Controller.Clips[name] = ReadClip(clip);
        foreach (var (name, layer) in Merge("Layers"))
            _Controller.Layers.Add(ReadLayer(name, layer));
        return _Controller.Layers.Count > 0 ? _Controller : throw document.Error("an animator has at least one layer");
    }

    /// <summary>A misspelt name would otherwise only be found when its event fired, and then call nothing.</summary>
    private string ReadMethod(ContentNode node) =>
        content.Types.IsMessage(node.Text) ? node.Text : throw node.Error($"no component has a method '{node.Text}' for the event to call");

    /// <summary>
    /// Whole numbers are tried first, so 3 becomes an int, 3.5 a float, and text such as left stays
    /// a string.
    /// </summary>
    private static object? ReadArgument(ContentNode? node) => node?.Text switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
        var text when float.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        var text => text,
    };

    private void Gather(ContentNode document)
    {
        if (_Documents.Contains(document))
            throw document.Error("this animator extends itself");

        // Inserting at the front puts the base first: if C extends B and B extends A, the list
        // ends as A, B, C, and Merge relies on that order.
        _Documents.Insert(0, document.AllowOnly("Extends", "Parameters", "Layers", "Clips"));
        if (document["Extends"] is { } name)
            Gather(content.Folder.Read($"animators/{name.Text}") ?? throw name.Error($"there is no animator '{name.Text}'"));
    }

    private OrderedDictionary<string, ContentNode> Merge(string section)
    {
        var merged = new OrderedDictionary<string, ContentNode>();
        // Overwriting a key keeps its first position, so an override stays where the base declared
        // it and new entries follow. A clip or layer is replaced whole, not combined with the
        // earlier one.
        foreach (var (key, value) in _Documents.SelectMany(document => document[section]?.Entries ?? []))
            merged[key.Text] = value;
        return merged;
    }

    private AnimationClip ReadClip(ContentNode node)
    {
        node.AllowOnly("Length", "Loop", "Tracks", "Events");
        var (length, loops) = (node["Length"]?.AsFloat() ?? 1, node["Loop"]?.AsBool() ?? false);
        // Written as a negation so that NaN is refused too; normalized times divide by the length.
        if (!(length > 0))
            throw node.Error("a clip's length must be above 0");

        var tracks = new Dictionary<int, Curve>();
        foreach (var (key, keys) in node["Tracks"]?.Entries ?? [])
        {
            var index = IndexOfChannel(key);
            var channel = _Controller.Channels[index];
            Func<ContentNode, float> readValue = channel.Property == ChannelProperty.Picture ? IndexOfPicture : value => value.AsFloat();
            // A plain list of keys is spread over the clip's length: three values in a clip of 2
            // seconds stand at 0, 1 and 2.
            tracks[index] = Curve.Read(keys, length, loops, channel.IsStepped, readValue);
        }

        var events = (node["Events"]?.Items ?? []).Select(item => new ClipEvent(
            item.AllowOnly("Time", "Method", "Argument").Require("Time").AsFloat(),
            ReadMethod(item.Require("Method")), ReadArgument(item["Argument"]), item));
        return new AnimationClip(length, loops, tracks, [.. events.OrderBy(item => item.Time)]);
    }

    /// <summary>
    /// Clips whose keys have the same text share a channel, so an index means the same thing in
    /// every clip of the controller.
    /// </summary>
    private int IndexOfChannel(ContentNode key)
    {
        var channels = _Controller.Channels;
        if (channels.FindIndex(channel => channel.Place.Text == key.Text) is var known and >= 0)
            return known;

        // The last dot divides path from property, so Arm.Left.X gives the path Arm.Left and the
        // property X.
        var dot = key.Text.LastIndexOf('.');
        if (dot < 0)
            channels.Add(new Channel("", ChannelProperty.Parameter, key, IndexOfParameter(key.Text, key)));
        else if (Enum.TryParse<ChannelProperty>(key.Text.AsSpan(dot + 1), out var property) && property != ChannelProperty.Parameter)
            channels.Add(new Channel(key.Text[..dot], property, key));
        else
            throw key.Error($"'{key.Text[(dot + 1)..]}' cannot be animated");
        return channels.Count - 1;
    }

    private float IndexOfPicture(ContentNode name)
    {
        _Controller.Pictures.Add(content.Load<Texture>(name));
        return _Controller.Pictures.Count - 1;
    }

    private int IndexOfParameter(string name, ContentNode place) =>
        _Controller.IndexOfParameter(Animator.Hash(name)) is var index and >= 0
            ? index
            : throw place.Error($"there is no parameter '{name}'");

    private AnimatorLayer ReadLayer(string name, ContentNode node)
    {
        var entries = node.AllowOnly("Default", "Any", "States").Require("States").Entries;
        if (entries.Count == 0)
            throw node.Error("a layer needs a state");

        // States are all made before any transition is read, because a transition may lead to a
        // later state. The array matters too: the loop sets transitions on these very objects, and
        // a query run again would make new ones.
        var states = entries.Select(entry => ReadState(name, entry.Key, entry.Value)).ToArray();
        for (var i = 0; i < states.Length; i++)
            states[i].Transitions = ReadTransitions(entries[i].Value["Transitions"], states);
        return new AnimatorLayer(
            name, states, node["Default"] is { } first ? FindState(first, states) : states[0], ReadTransitions(node["Any"], states));
    }

    private AnimatorState ReadState(string layer, ContentNode name, ContentNode node)
    {
        // A state without a Clip entry plays the clip that has the state's own name; a null entry
        // selects the empty clip.
        var clipName = node.AllowOnly("Clip", "Speed", "SpeedParameter", "Transitions")["Clip"] ?? name;
        var clip = clipName.IsNull
            ? AnimationClip.Empty
            : _Controller.Clips.GetValueOrDefault(clipName.Text) ?? throw clipName.Error($"there is no clip '{clipName.Text}'");
        var speedParameter = node["SpeedParameter"] is { } parameter ? IndexOfParameter(parameter.Text, parameter) : -1;
        return new AnimatorState(
            Animator.Hash(name.Text), Animator.Hash($"{layer}.{name.Text}"), clip, node["Speed"]?.AsFloat() ?? 1, speedParameter);
    }

    private static AnimatorState FindState(ContentNode name, AnimatorState[] states) =>
        Array.Find(states, state => state.NameHash == Animator.Hash(name.Text)) ?? throw name.Error($"there is no state '{name.Text}'");

    /// <summary>
    /// An empty When leaves only the exit time to wait for; with neither, the transition is open
    /// whenever it is tested.
    /// </summary>
    private AnimatorTransition[] ReadTransitions(ContentNode? list, AnimatorState[] states) =>
    [
        .. (list?.Items ?? []).Select(node => new AnimatorTransition(
            FindState(node.AllowOnly("To", "When", "Duration", "ExitTime").Require("To"), states),
            [.. (node["When"]?.Items ?? []).Select(ReadCondition)],
            node["Duration"]?.AsFloat() ?? 0,
            node["ExitTime"]?.AsFloat())),
    ];

    /// <summary>
    /// Each form becomes three flags for where the parameter may lie relative to a value: speed
    /// &gt;= 2 accepts equal and above, and a bare name accepts anything but 0. The text is split
    /// at single spaces, so a doubled space matches no form and throws.
    /// </summary>
    private AnimatorCondition ReadCondition(ContentNode node) => node.Text.Split(' ') switch
    {
        [var name] => new(IndexOfParameter(name, node), 0, Below: true, Equal: false, Above: true),
        ["not", var name] => new(IndexOfParameter(name, node), 0, Below: false, Equal: true, Above: false),
        [var name, ("<" or "<=" or "==" or "!=" or ">=" or ">") and var test, var text]
            when float.TryParse(text, CultureInfo.InvariantCulture, out var value) =>
            new(IndexOfParameter(name, node), value,
                Below: test is "<" or "<=" or "!=", Equal: test is "<=" or "==" or ">=", Above: test is ">" or ">=" or "!="),
        _ => throw node.Error($"'{node.Text}' is not a condition"),
    };
}
