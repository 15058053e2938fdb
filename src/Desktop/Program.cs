/*
 * Parses the command line and returns the invoked command's exit code.
 */
using Quenzil.Desktop;

return HostCommand.Create(GameHost.Run).Parse(args).Invoke();
