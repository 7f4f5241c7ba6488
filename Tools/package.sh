#!/usr/bin/env bash
# Makes self-contained archives of the game in artifacts/packages. Needs zip for the Windows one.
# Usage: Tools/package.sh [runtime...]
set -euo pipefail
cd "$(dirname "$0")/.."

runtimes=("$@")
(($#)) || runtimes=(linux-x64 win-x64 osx-arm64)
out=$PWD/artifacts/packages
version=$(dotnet msbuild Desktop -getProperty:Version)
packages=$(dotnet nuget locals global-packages --list | cut -d' ' -f2-)

# Copies the licence and the notices of the newest restored version of a package.
copy_notices() {
  local from
  from=$(find "$packages/$1" -mindepth 1 -maxdepth 1 -type d | sort -V | tail -n 1)
  cp "$from"/LICENSE.* "$2-LICENSE.txt"
  cp "$from"/THIRD-PARTY-NOTICES.* "$2-NOTICES.txt"
}

for runtime in "${runtimes[@]}"; do
  game=$out/$runtime/Deepward
  archive=$out/Deepward-$version-$runtime
  rm -rf "${out:?}/$runtime" "$archive".*
  dotnet publish Desktop -c Release -r "$runtime" --self-contained -p:PublishReadyToRun=true -v quiet \
    --artifacts-path artifacts/publish -o "$game"
  find "$game" -name '*.pdb' -delete

  cp -r Desktop/Licences "$game"
  copy_notices "microsoft.netcore.app.runtime.$runtime" "$game/Licences/dotnet"
  copy_notices skiasharp.nativeassets.linux.nodependencies "$game/Licences/skiasharp"

  if [[ $runtime == win-* ]]; then
    (cd "$out/$runtime" && zip -qr "$archive.zip" Deepward)
  else
    tar -czf "$archive.tar.gz" -C "$out/$runtime" Deepward
  fi
  du -h "$archive".*
done
