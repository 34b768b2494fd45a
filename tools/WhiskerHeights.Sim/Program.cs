/*
 * Parses the arguments and returns the invoked command's exit code.
 */
using WhiskerHeights.Sim;

return SimCommand.Build().Parse(args).Invoke();
