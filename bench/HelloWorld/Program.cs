// Prints one fixed greeting line to standard output and exits.
Console.WriteLine("Hello, World!");
