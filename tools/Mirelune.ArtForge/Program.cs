using Mirelune.ArtForge.Forge;

// Regenerates everything under Resources/ that is art or content data. Each step writes only the files
// whose bytes changed, so a second run reports nothing written.
//   dotnet run --project tools/Mirelune.ArtForge [-- --out DIR] [--only STEP[,STEP]]
return ForgeRunner.Run(args);
