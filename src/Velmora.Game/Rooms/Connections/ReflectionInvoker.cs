using System.Reflection;

namespace Velmora.Game.Rooms.Connections;

/// <summary>Routes a message to the method that it names. A peer can call every public method that takes just a JSON object.</summary>
public sealed class ReflectionInvoker
{
    public const string FunctionNameKey = "fun";
    public const string MethodNamePrefix = "On";

    public ReflectionInvoker(object inSource)
    {
        Source = inSource;
        foreach (var method in inSource.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance))
            if (method.GetParameters() is [var only] && only.ParameterType == typeof(JObject))
                MethodInfoMap[method.Name] = message =>
                    method.Invoke(inSource, BindingFlags.DoNotWrapExceptions, null, [message], null);
    }

    public object Source { get; }
    public Dictionary<string, Action<JObject>> MethodInfoMap { get; } = [];

    /// <summary>The content is a JSON object, which is itself stamped, or a record.</summary>
    public static JObject CreateInvokeMethod(Action<JObject> inMethod, object inContent)
    {
        var message = inContent as JObject ?? inContent.ToJson();
        message[FunctionNameKey] = inMethod.Method.Name;
        return message;
    }

    public void ProcessMessage(JObject inMessage)
    {
        if (inMessage[FunctionNameKey] is { } name)
            MethodInfoMap.GetValueOrDefault($"{name}")?.Invoke(inMessage);
    }
}
