// Hands the command line to SamplesProgram and exits with the status it returns.
return FruitTray.Samples.SamplesProgram.Run(args);
