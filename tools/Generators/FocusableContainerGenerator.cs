using Microsoft.CodeAnalysis;

namespace Tavren.Generators;

/// <summary>
/// Writes the focus members of a container that is focusable by itself, for each partial class that carries the attribute. They
/// cannot come from a base, since such containers derive from different panels.
/// </summary>
[Generator]
public sealed class FocusableContainerGenerator : PartialClassGenerator
{
    private protected override string Namespace => "Tavren.Framework.UI";

    private protected override string Name => "FocusableContainer";

    private protected override string Summary => """
        /// <summary>
        /// Gives the control the members of a focusable container. The class supplies <c>OnGotFocus</c> and <c>OnLostFocus</c>, which
        /// are called when <c>IsFocused</c> changes.
        /// </summary>
        """;

    private protected override string Part => "Focus";

    private protected override string Members(string name) => $$"""
        partial class {{name}}
        {
            private bool _IsFocusable = true;

            public event global::System.EventHandler? GotFocus;
            public event global::System.EventHandler? LostFocus;

            public override bool IsFocusable => _IsFocusable;

            public bool IsExtendedFocusable => true;

            public int TabIndex { get; set; }

            public bool IsFocused
            {
                get;
                set
                {
                    if (global::Tavren.Framework.UI.Stored.Replace(ref field, value))
                        (value ? (global::System.Action)OnGotFocus : OnLostFocus)();
                }
            }

            public void Focus() => OwnerFrame?.FocusControl(this);

            public void DisableFocusable() => _IsFocusable = false;

            public void EnableFocusable() => _IsFocusable = true;
        }
        """;
}
