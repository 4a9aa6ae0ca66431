#!/usr/bin/env bash
# Start-up of the long life, `--headless --frames 1`, beside a plain .NET hello-world.
# Needs hyperfine (Debian package). Which builds of the game it times:
#   bench/startup.sh          the game as `dotnet build -c Release` makes it (compiled as it runs)
#   bench/startup.sh publish  a framework-dependent ReadyToRun publish (and the hello-world published so)
#   bench/startup.sh release  the release the players get, as tools/publish.sh makes it (native on Linux)
#   bench/startup.sh all      all three side by side, with both hello-worlds, in one hyperfine run
set -euo pipefail
cd "$(dirname "$0")/.."

mode=${1:-build}
case "$mode" in build|publish|release|all) ;; *) echo "startup.sh: build, publish, release or all" >&2; exit 2 ;; esac
runs=${RUNS:-40}
rid=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)
work=$(mktemp -d /tmp/quillmere-startup-XXXXXX)
trap 'rm -rf "$work"' EXIT

dotnet build bench/Quillmere.Benchmarks -c Release >/dev/null
dotnet bench/Quillmere.Benchmarks/bin/Release/net10.0/Quillmere.Benchmarks.dll long-life "$work/long" >/dev/null

# Each publish for this machine compiles into the same folder; one kind must not take what another left there.
fresh() { rm -rf "src/Quillmere.Desktop/obj/Release/net10.0/$rid" "src/Quillmere.Desktop/bin/Release/net10.0/$rid"; }

commands=()
hello() { # name, folder
    commands+=(-n "$1" "$work/$2/HelloWorld")
}
game() { # name, folder
    mkdir -p "$work/new-$2" "$work/long-$2"
    cp "$work/long/"* "$work/long-$2/"
    commands+=(-n "long life, $1" "$work/$2/Quillmere.Desktop --headless --frames 1 --data-dir $work/long-$2")
    commands+=(-n "new life, $1" "$work/$2/Quillmere.Desktop --headless --frames 1 --data-dir $work/new-$2 --seed 1")
}

if [[ $mode == build || $mode == all ]]; then
    dotnet build bench/HelloWorld -c Release -o "$work/hello" >/dev/null
    hello "hello world" hello
fi
if [[ $mode == publish || $mode == all ]]; then
    dotnet publish bench/HelloWorld -c Release -r "$rid" --self-contained false -p:PublishReadyToRun=true -o "$work/hello-r2r" >/dev/null
    hello "hello world, ReadyToRun" hello-r2r
fi
if [[ $mode == build || $mode == all ]]; then
    dotnet build src/Quillmere.Desktop -c Release -o "$work/build" >/dev/null
    game "dotnet build" build
fi
if [[ $mode == publish || $mode == all ]]; then
    fresh
    dotnet publish src/Quillmere.Desktop -c Release -r "$rid" --self-contained false -p:PublishAot=false -p:PublishSingleFile=false \
        -p:PublishReadyToRun=true -o "$work/publish" >/dev/null
    game "ReadyToRun publish" publish
fi
if [[ $mode == release || $mode == all ]]; then
    # The release itself (tools/publish.sh), for this machine; the game below runs it under the build's name.
    fresh
    QUILLMERE_DIST="$work/dist" tools/publish.sh "$rid" >/dev/null
    mv "$work/dist/quillmere-$rid" "$work/release"
    ln -s quillmere "$work/release/Quillmere.Desktop"
    game "release" release
fi

# The first run on each long life rewrites the padded save as the game captures it; the warm-up runs take it.
hyperfine -N --warmup 3 --runs "$runs" --export-markdown "$work/startup.md" "${commands[@]}" >/dev/null
cat "$work/startup.md"
