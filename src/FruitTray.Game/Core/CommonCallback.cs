namespace FruitTray.Game.Core;

/// <summary>A callback with no arguments and no result.</summary>
public delegate void CommonCallback();

/// <summary>A callback with one argument of any kind and no result.</summary>
public delegate void CommonSingleParamCallback(object? param);

/// <summary>A per-frame function: the frame's delta time and unscaled delta time, in seconds.</summary>
public delegate void FrameUpdateFunc(float deltaTime, float unscaledDeltaTime);
