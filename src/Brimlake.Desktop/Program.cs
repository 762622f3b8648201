using Brimlake.Desktop;

GameConfiguration.ReadAhead();

return CommandLine.Build().Parse(args).Invoke();
