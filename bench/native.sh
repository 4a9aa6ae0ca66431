#!/usr/bin/env bash
# The native release beside the one it replaced and beside two hello-worlds, whole processes:
# start-up with hyperfine (one run, all side by side), then each one's peak memory (GNU time,
# the median of RUNS_MEMORY runs) and what it takes on disk. The game starts on the long life
# (3,000 log lines, `dotnet run ... -- long-life FOLDER`) with `--headless --frames 1`.
#   hello world                 bench/HelloWorld as `dotnet build -c Release` makes it
#   hello world, native         the same, published with PublishAot
#   long life, ReadyToRun file  the release before: self-contained, one file, ReadyToRun
#   long life, native           the release as tools/publish.sh makes it now
# With a display (run it under xvfb-run), the window's first frame too: the long life opened in a
# window for one frame, drawn, and the process gone.
# Needs hyperfine and /usr/bin/time (Debian packages hyperfine and time). RUNS=N sets the runs (40).
set -euo pipefail
cd "$(dirname "$0")/.."

[ -x /usr/bin/time ] || { echo "native.sh: needs /usr/bin/time (Debian package time)" >&2; exit 2; }
runs=${RUNS:-40}
memory_runs=${RUNS_MEMORY:-9}
rid=$(dotnet --info | sed -n 's/^ *RID: *//p' | head -1)
work=$(mktemp -d /tmp/quillmere-native-XXXXXX)
trap 'rm -rf "$work"' EXIT

dotnet build bench/Quillmere.Benchmarks -c Release >/dev/null
dotnet bench/Quillmere.Benchmarks/bin/Release/net10.0/Quillmere.Benchmarks.dll long-life "$work/long" >/dev/null

dotnet build bench/HelloWorld -c Release -o "$work/hello" >/dev/null
dotnet publish bench/HelloWorld -c Release -r "$rid" -p:PublishAot=true -o "$work/hello-native" >/dev/null
# Each publish for this machine compiles into the same folder; one kind must not take what another left there.
fresh() { rm -rf "src/Quillmere.Desktop/obj/Release/net10.0/$rid" "src/Quillmere.Desktop/bin/Release/net10.0/$rid"; }
fresh
dotnet publish src/Quillmere.Desktop/Quillmere.Desktop.csproj -c Release -r "$rid" --self-contained true -p:PublishAot=false \
    -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:DebugType=embedded -p:PublishReadyToRun=true \
    -o "$work/r2r" >/dev/null
fresh
QUILLMERE_DIST="$work/dist" tools/publish.sh "$rid" >/dev/null
mv "$work/dist/quillmere-$rid" "$work/native"

# name | command | the files it runs from
rows=(
    "hello world|$work/hello/HelloWorld|$work/hello"
    "hello world, native|$work/hello-native/HelloWorld|$work/hello-native/HelloWorld"
    "long life, ReadyToRun file|$work/r2r/Quillmere.Desktop --headless --frames 1 --data-dir $work/long-r2r|$work/r2r/Quillmere.Desktop"
    "long life, native|$work/native/quillmere --headless --frames 1 --data-dir $work/long-native|$work/native/quillmere $work/native/libraylib.so"
)
for build in r2r native; do mkdir -p "$work/long-$build"; cp "$work/long/"* "$work/long-$build/"; done

commands=()
for row in "${rows[@]}"; do IFS='|' read -r name command _ <<<"$row"; commands+=(-n "$name" "$command"); done
# The first run on each long life rewrites the padded save as the game captures it; the warm-up runs take it.
hyperfine -N --warmup 3 --runs "$runs" --export-markdown "$work/startup.md" "${commands[@]}" >/dev/null
cat "$work/startup.md"

if [ -n "${DISPLAY:-}" ]; then
    echo
    hyperfine -N --warmup 3 --runs "$runs" --export-markdown "$work/window.md" \
        -n "long life, ReadyToRun file, window's first frame" "$work/r2r/Quillmere.Desktop --frames 1 --data-dir $work/long-r2r" \
        -n "long life, native, window's first frame" "$work/native/quillmere --frames 1 --data-dir $work/long-native" >/dev/null
    cat "$work/window.md"
fi

echo
echo "| Command | Peak memory (median of $memory_runs) | On disk (a shared runtime not counted) |"
echo "|:---|---:|---:|"
for row in "${rows[@]}"; do
    IFS='|' read -r name command files <<<"$row"
    peaks=()
    for _ in $(seq "$memory_runs"); do
        # shellcheck disable=SC2086 # the command is words on purpose
        /usr/bin/time -o "$work/peak" -f %M $command >/dev/null 2>&1
        peaks+=("$(cat "$work/peak")")
    done
    kb=$(printf '%s\n' "${peaks[@]}" | sort -n | sed -n "$(((memory_runs + 1) / 2))p")
    # shellcheck disable=SC2086
    bytes=$(du -scb $files | tail -1 | cut -f1)
    printf '| `%s` | %.1f MB | %.1f MB |\n' "$name" "$(echo "$kb / 1024" | bc -l)" "$(echo "$bytes / 1048576" | bc -l)"
done
