namespace Tavren.Framework.Sequence;

/// <summary>Sends the messages that content asks for by name, and tells the author what is missing.</summary>
internal static class NamedMessage
{
    public static void Send(GameObject? receiver, string? functionName, object? argument, SendMessageOptions options)
    {
        if (!receiver.Exists())
            Log.Warning("You must specify a valid Receiver for SendMessage event");
        else if (string.IsNullOrEmpty(functionName))
            Log.Warning("You must specify a valid FunctionName for SendMessage event");
        else if (!receiver.SendMessage(functionName, argument) && options == SendMessageOptions.RequireReceiver)
            Log.Error($"No component of '{receiver.Name}' has a method '{functionName}'.");
    }
}
