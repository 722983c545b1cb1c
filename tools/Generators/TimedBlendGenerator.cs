using Microsoft.CodeAnalysis;

namespace Tavren.Generators;

/// <summary>Values that blend from a start to an end over a time.</summary>
[Generator]
public sealed class TimedBlendGenerator : ValueFamilyGenerator
{
    protected override string Family => "TimedBlend";

    protected override string Purpose =>
        "Makes the struct a value that blends from <c>From</c> to <c>To</c> over a time, and reads <c>To</c> when it is not running. " +
        "The struct supplies <c>static T Mix(T from, T to, float share)</c>.";

    protected override string Members(ValueStruct target) => $$"""
        partial struct {{target.Name}} : ITimedBlend<{{target.Value}}>
        {
            private TimeWatch _TW;

            public bool SmoothStep { get; set; }
            public {{target.Value}} From { get; set; }
            public {{target.Value}} To { get; set; }

            public readonly {{target.Value}} Value => _TW.IsEnabled ? Mix(From, To, Easing.Progress(_TW, SmoothStep)) : To;
            public readonly bool IsEnabled => _TW.IsEnabled;
            public readonly bool IsOver => _TW.IsOver;
            public readonly float Duration => _TW.Length;
            public readonly float ElapsedTime => _TW.ElapsedTime;

            public void Begin({{target.Value}} from, {{target.Value}} to, float duration, bool useRealTime = false)
            {
                (From, To) = (from, to);
                _TW.Begin(duration, useRealTime);
            }

            /// <summary>Starts from the value reached, so a blend can be redirected without a jump.</summary>
            public void Begin({{target.Value}} to, float duration, bool useRealTime = false) => Begin(Value, to, duration, useRealTime);

            public void End() => _TW.End();
        }
        """;
}
