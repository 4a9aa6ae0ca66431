#!/bin/sh
# Draws the application icon again (after a change to tools/IconMaker/IconDrawing.cs).
set -e
cd "$(dirname "$0")/.."
dotnet run --project tools/IconMaker -c Release -- src/Quillmere.Desktop/Assets
