#!/usr/bin/env bash
# Packs the game so that it runs without .NET installed: a folder and an archive for each runtime, under artifacts/publish.
# Usage: ./publish.sh [RUNTIME...]
set -uo pipefail
cd "$(dirname "$0")" || exit 1

runtimes=("$@")
[ $# -gt 0 ] || runtimes=(linux-x64 win-x64 osx-arm64 osx-x64)
out=artifacts/publish

publish() {
  local runtime=$1 name=Spruce-$1 suffix=
  [[ $runtime == win-* ]] && suffix=.exe
  rm -rf "${out:?}/$name" "$out/$name.tar.gz"
  dotnet publish src/Spruce.Desktop -c Release -r "$runtime" --self-contained -o "$out/$name" -v q --nologo \
    -p:PublishReadyToRun=true &&
    mv "$out/$name/Spruce.Desktop$suffix" "$out/$name/Spruce$suffix" &&
    tar -czf "$out/$name.tar.gz" -C "$out" "$name" &&
    echo "$out/$name/Spruce$suffix"
}

failed=()
for runtime in "${runtimes[@]}"; do
  publish "$runtime" || failed+=("$runtime")
done

if [ ${#failed[@]} -gt 0 ]; then
  echo "Could not be made: ${failed[*]}" >&2
  exit 1
fi
