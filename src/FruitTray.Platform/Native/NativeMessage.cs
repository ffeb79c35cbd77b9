namespace FruitTray.Platform.Native;

/// <summary>A text sent by the native side to a method of a named scene object.</summary>
/// <param name="TargetObject">Name of the scene object that receives it.</param>
/// <param name="MethodName">The receiving method.</param>
/// <param name="Text">The message text (often JSON).</param>
public readonly record struct NativeMessage(string TargetObject, string MethodName, string Text);
