using Torvalle.Bench;

var figures = new Figures();
EngineBench.Run(figures);
LevelsBench.Run(figures);
RankBench.Run();
PuzzleBench.Run(figures);
