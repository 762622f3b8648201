/*
 * Lets ToolCommands take the arguments first; otherwise configuration precedes command-line
 * parsing.
 */
using Brimlake.Desktop;

if (ToolCommands.Owns(args)) return ToolCommands.HandOver(args);

GameConfiguration.ReadAhead();

return CommandLine.Build().Parse(args).Invoke();
