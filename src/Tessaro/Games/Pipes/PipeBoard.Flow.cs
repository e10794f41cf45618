using Tessaro.Platform.Physics;

namespace Tessaro.Games.Pipes;

// The rule of the game: colours spread from the starts along the connectors' links, and mix where they meet.
public sealed partial class PipeBoard
{
    private readonly HashSet<Pipe> visitedPipes = [];
    private readonly Queue<Pipe> curPipes = new(50);

    /// <summary>Every pipe carried a colour at the last painting.</summary>
    public bool IsFilled => NormalCells.All(cell => cell.isFillColor || !cell.CanTurn);

    /// <summary>True when every end is fed the colour that it wants, and so also when there is no end.</summary>
    public bool CheckWin() => cellTypeDict[PipeCellType.End].All(end => end.IsCompleted());

    /// <summary>Works out the colour of every pipe afresh, from where the pieces lie now.</summary>
    public void PaintColor()
    {
        Contacts.Update();
        foreach (var cell in NormalCells)
        {
            cell.ResetColorData();
        }

        foreach (var start in cellTypeDict[PipeCellType.Start])
        {
            PaintColorFromStart(start.Pipes[0]);
        }

        foreach (var cell in NormalCells)
        {
            cell.ApplyColor();
        }

        foreach (var end in cellTypeDict[PipeCellType.End])
        {
            end.Pipes[0].ShowSatisfied(end.IsCompleted());
        }
    }

    /// <summary>A colour passes through every pipe that it reaches, and stops at starts and ends.</summary>
    private void PaintColorFromStart(Pipe startPipe)
    {
        visitedPipes.Clear();
        curPipes.Enqueue(startPipe);
        while (curPipes.TryDequeue(out var pipe))
        {
            foreach (var next in pipe.GetNextPipes())
            {
                if (!next.IsStartOrEnd && visitedPipes.Add(next))
                {
                    next.SetColorData(startPipe.ColorType);
                    curPipes.Enqueue(next);
                }
            }
        }
    }
}
