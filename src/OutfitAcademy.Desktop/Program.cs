using OutfitAcademy.Desktop.Launch;

Console.OutputEncoding = System.Text.Encoding.UTF8;
return Launcher.Run(args);
