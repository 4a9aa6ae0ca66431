#!/usr/bin/env bash
# Start-up of the long life, `--headless --frames 1`, beside a plain .NET hello-world.
# Needs hyperfine (Debian package). Pass "publish" to measure a ReadyToRun publish of the game.
set -euo pipefail
cd "$(dirname "$0")/.."

runs=${RUNS:-40}
work=$(mktemp -d /tmp/quillmere-startup-XXXXXX)
trap 'rm -rf "$work"' EXIT

dotnet build bench/HelloWorld -c Release -o "$work/hello" >/dev/null
dotnet build bench/Quillmere.Benchmarks -c Release >/dev/null
dotnet bench/Quillmere.Benchmarks/bin/Release/net10.0/Quillmere.Benchmarks.dll long-life "$work/long" >/dev/null
if [[ "${1:-}" == publish ]]; then
    dotnet publish src/Quillmere.Desktop -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$work/game" >/dev/null
    dotnet publish bench/HelloWorld -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$work/hello" >/dev/null
else
    dotnet build src/Quillmere.Desktop -c Release -o "$work/game" >/dev/null
fi
mkdir -p "$work/new"

# The first run rewrites the padded save as the game captures it; the warm-up runs take it.
hyperfine -N --warmup 3 --runs "$runs" --export-markdown "$work/startup.md" \
    -n "hello world" "$work/hello/HelloWorld" \
    -n "long life" "$work/game/Quillmere.Desktop --headless --frames 1 --data-dir $work/long" \
    -n "new life" "$work/game/Quillmere.Desktop --headless --frames 1 --data-dir $work/new --seed 1"
cat "$work/startup.md"
