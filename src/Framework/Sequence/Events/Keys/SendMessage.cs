/*
 * Picks the one value that ParameterType selects and passes it to NamedMessage.Send, which checks
 * the receiver and the name before calling.
 */
namespace Tavren.Framework.Sequence;

/// <summary>Calls a method by name on an object's components.</summary>
[CustomEvent("SendMessage", "Signal")]
public class SendMessage : EventKey
{
    [Authored]
    public GameObject? Receiver { get; set; }

    [Authored]
    public string FunctionName { get; set; } = "";

    [Authored]
    public SendMessageOptions MessageOptions { get; set; }

    [Authored]
    public SendMessageParameter ParameterType { get; set; }

    [Authored]
    public float FloatParameter { get; set; }

    [Authored]
    public int IntParameter { get; set; }

    [Authored]
    public bool BoolParameter { get; set; }

    [Authored]
    public EngineObject? ObjectReferenceParameter { get; set; }

    [Authored]
    public string? StringParameter { get; set; }

    public override void FireEvent()
    {
        // The order must match the numbers of SendMessageParameter, which index this array: 0
        // sends null and 2 sends IntParameter.
        object?[] arguments = [null, FloatParameter, IntParameter, BoolParameter, ObjectReferenceParameter, StringParameter];
        // An undefined number sends nothing and logs nothing.
        if (Enum.IsDefined(ParameterType))
            NamedMessage.Send(Receiver, FunctionName, arguments[(int)ParameterType], MessageOptions);
    }
}
