// Hands over the arguments; the result becomes the process's exit code.
return FruitTray.Desktop.DesktopProgram.Run(args);
