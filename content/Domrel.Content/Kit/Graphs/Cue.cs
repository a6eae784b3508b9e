namespace Qrv.Domrel.Content.Kit;

/// <summary>Something to wait for. It wires its source to the script's handler, and answers the chain behind its verifier.</summary>
public delegate Chain Cue(Script script);
