using Microsoft.CodeAnalysis;

namespace Tavren.Generators;

/// <summary>
/// Writes the static <c>Instance</c> of each partial class that carries the attribute: the one that the running engine holds. The
/// classes derive from different behaviours, so it cannot come from a base.
/// </summary>
[Generator]
public sealed class OneInstanceGenerator : PartialClassGenerator
{
    private protected override string Namespace => "Tavren.Platform";

    private protected override string Name => "OneInstance";

    private protected override string Summary => """
        /// <summary>
        /// Gives the class a static <c>Instance</c>, which the class sets: one for each engine, which reads as absent once it is destroyed
        /// and while no engine runs.
        /// </summary>
        """;

    private protected override string Part => "Instance";

    private protected override string Members(string name) => $$"""
        partial class {{name}}
        {
            public static {{name}}? Instance
            {
                get => global::Tavren.Platform.EngineObjectExtensions.OrNull(global::Tavren.Platform.EngineSlot<{{name}}>.Value);
                private set => global::Tavren.Platform.EngineSlot<{{name}}>.Value = value;
            }
        }
        """;
}
