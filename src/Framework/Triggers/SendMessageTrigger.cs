using Tavren.Framework.Sequence;

namespace Tavren.Framework.Triggers;

/// <summary>Calls a method by name on the components of an object.</summary>
public class SendMessageTrigger : Trigger
{
    public GameObject? Receiver;
    public string FunctionName = "";
    public SendMessageOptions MessageOptions;

    /// <summary>Chooses which of the values below goes with the message.</summary>
    public SendMessageParameter ParameterType;

    public float Float;
    public int Int;
    public bool Boolean;
    public EngineObject? ObjectReference;
    public string String = "";

    private object? Argument => ParameterType switch
    {
        SendMessageParameter.Float => Float,
        SendMessageParameter.Int => Int,
        SendMessageParameter.Bool => Boolean,
        SendMessageParameter.ObjectReference => ObjectReference,
        SendMessageParameter.String => String,
        _ => null,
    };

    protected override bool OnEnter(Collider other)
    {
        if (Enum.IsDefined(ParameterType))
            NamedMessage.Send(Receiver, FunctionName, Argument, MessageOptions);
        return true;
    }
}
