#!/bin/sh
# Builds the releases in dist/. Linux's is compiled ahead of time to native code (NativeAOT): one
# executable with raylib's library beside it. The native compiler cannot build for another
# operating system than the one it runs on, so Windows and macOS keep the other kind: one
# self-contained file, compiled ahead of time with the runtime it carries (ReadyToRun), raylib's
# library inside it. The script says so as it builds them.
#
#   tools/publish.sh                 all three: linux-x64, win-x64 and osx-arm64
#   tools/publish.sh linux-x64       only the targets named
#   tools/publish.sh --dry-run ...   print the commands instead of running them
#
# dist/quillmere-linux-x64/ holds quillmere, libraylib.so, quillmere.desktop and quillmere.png
# (see the README for installing them for one user); dist/quillmere-win-x64/ holds Quillmere.exe, and
# dist/quillmere-osx-arm64/ holds quillmere. Each is packed beside its folder too: the Windows one
# as a .zip, the others as a .tar.gz. Set QUILLMERE_DIST to build somewhere else than dist/.
set -eu
cd "$(dirname "$0")/.."

run() {
    if [ "$dry" = 1 ]; then echo "$*"; else "$@"; fi
}

dry=0
targets=""
for arg in "$@"; do
    case "$arg" in
        --dry-run) dry=1 ;;
        linux-x64|win-x64|osx-arm64) targets="$targets $arg" ;;
        *)
            echo "publish.sh: unknown target '$arg' (linux-x64, win-x64, osx-arm64 or --dry-run)" >&2
            exit 2
            ;;
    esac
done
[ -n "$targets" ] || targets="linux-x64 win-x64 osx-arm64"
dist="${QUILLMERE_DIST:-dist}"

for rid in $targets; do
    work="$dist/obj/$rid"
    folder="$dist/quillmere-$rid"
    run rm -rf "$work" "$folder"
    case "$rid" in
        linux-*)
            # The project file makes a Linux publish native (PublishAot); set on the command line it
            # would reach the game's library too and turn its reflection warnings into errors.
            run dotnet publish src/Quillmere.Desktop/Quillmere.Desktop.csproj -c Release -r "$rid" --self-contained true \
                -o "$work"
            ;;
        *)
            [ "$dry" = 1 ] || echo "Quillmere for $rid: not native (only a $rid machine can compile that); one ReadyToRun file"
            run dotnet publish src/Quillmere.Desktop/Quillmere.Desktop.csproj -c Release -r "$rid" --self-contained true \
                -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:DebugType=embedded \
                -o "$work"
            ;;
    esac
    run mkdir -p "$folder"
    case "$rid" in
        win-x64)
            run cp "$work/Quillmere.Desktop.exe" "$folder/Quillmere.exe"
            ;;
        linux-x64)
            run cp "$work/Quillmere.Desktop" "$folder/quillmere"
            run cp "$work/libraylib.so" "$folder/"
            run cp src/Quillmere.Desktop/Assets/quillmere.desktop src/Quillmere.Desktop/Assets/quillmere.png "$folder/"
            ;;
        osx-arm64)
            run cp "$work/Quillmere.Desktop" "$folder/quillmere"
            ;;
    esac
    # Windows opens a .zip of its own accord; the others keep the executable bit in a .tar.gz.
    if [ "$rid" = win-x64 ] && command -v zip >/dev/null 2>&1; then
        archive="$dist/quillmere-$rid.zip"
        run rm -f "$archive"
        run sh -c "cd '$dist' && zip -qr 'quillmere-$rid.zip' 'quillmere-$rid'"
    else
        archive="$dist/quillmere-$rid.tar.gz"
        run tar -czf "$archive" -C "$dist" "quillmere-$rid"
    fi
    run rm -rf "$work"
    [ "$dry" = 1 ] || echo "Quillmere for $rid: $folder ($archive)"
done
run rm -rf "$dist/obj"
