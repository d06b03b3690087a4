// Runs the command, keeping results on standard output and notes on standard error.
return Zorvex.Playtest.PlaytestCommand.Run(args, Console.Out, Console.Error);
