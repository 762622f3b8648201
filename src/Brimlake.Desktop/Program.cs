// Placeholder entry point so the solution builds on the art branch; the host's real Program.cs replaces it.
return 0;
