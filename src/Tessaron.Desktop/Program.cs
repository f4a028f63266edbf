/*
 * Passes the arguments and the launcher to the command line, whose result becomes the process's
 * exit code.
 */
using Tessaron.Desktop.Hosting;

return new CommandLine().Run(args, Launcher.Run);
