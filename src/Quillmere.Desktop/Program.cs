Console.WriteLine(Quillmere.Core.GameInfo.Title);
