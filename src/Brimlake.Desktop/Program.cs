using Brimlake.Desktop;

return CommandLine.Build().Parse(args).Invoke();
