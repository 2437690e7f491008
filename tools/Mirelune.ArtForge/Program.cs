Console.WriteLine("artforge");
