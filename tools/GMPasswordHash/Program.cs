// Reads a GM password from standard input (not the command line, which shells keep in their history)
// and prints the value of the SDK setting "GMPasswordHash" for it, with a fresh salt.
string password = Console.In.ReadLine();
if (string.IsNullOrEmpty(password))
{
    Console.Error.WriteLine("usage: echo PASSWORD | dotnet run --project tools/GMPasswordHash");
    return 2;
}
Console.WriteLine(brimorakit.PasswordHash.Make(password));
return 0;
