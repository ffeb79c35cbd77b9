Console.WriteLine("FruitTray");
