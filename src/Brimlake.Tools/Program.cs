/*
 * Hands the arguments to ToolsCommandLine and returns the invocation's result as exit code.
 */
using Brimlake.Tools;

return ToolsCommandLine.Build().Parse(args).Invoke();
